namespace Tolvane.Round;

/// <summary>The journal of the round in progress: the record's lines of the round so far, each handed on as it is written.
/// A round rebuilt from a journal plays again from its seed with the same choosers; until it reaches the journal's end,
/// each line it writes must be the journal's next one.</summary>
public sealed class RoundJournal(IReadOnlyList<string> kept, Action<string> write)
{
    private int next;

    /// <summary>A journal for a round starting now.</summary>
    public RoundJournal(Action<string> write) : this([], write) { }

    /// <summary>Whether the rebuilt round has not yet reached the journal's end.</summary>
    public bool Rebuilding => next < kept.Count;

    public void Write(string line)
    {
        if (next < kept.Count && kept[next] != line) throw new JournalMismatch(next + 1, kept[next], line);
        next++;
        write(line);
    }
}

/// <summary>A journal line that the rebuilt round does not write again: the journal is not of this round, or not of these rules.</summary>
public sealed class JournalMismatch(int line, string kept, string rebuilt)
    : Exception($"journal line {line} is {kept}, the round writes {rebuilt}");
