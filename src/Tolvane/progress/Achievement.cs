namespace Tolvane.Progress;

/// <summary>A goal of a catalogue: the event it counts (<see cref="nameId"/>), its target and its reward.
/// <see cref="name"/> and <see cref="description"/> are string-table keys.</summary>
public sealed class Achievement
{
    public int id;
    public string nameId = "";
    public string name = "";
    public string description = "";
    public int reward;
    public int condition;

    /// <summary>Not used: the count lives in the goal's progress record.</summary>
    public int progress;

    /// <summary>Set when a row finds the target reached.</summary>
    public bool isDone;
}
