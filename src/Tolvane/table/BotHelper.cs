using Tolvane.Platform.Tree;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The bots' shared memory of one game, kept by the round model: the suits each seat is known to lack,
/// and who leads the trick.</summary>
public sealed class BotHelper : Component
{
    /// <summary>The table whose bots share this memory, handed over by the screen that builds it.</summary>
    public BoardManager board = null!;

    private RoundModel Model => board.Model;

    /// <summary>Entry k − 1 holds the suits seat k has shown it does not hold.</summary>
    public List<int>[] noCards => [.. Enumerable.Range(1, Model.Seats).Select(Model.VoidsOf)];

    public int firstPid { get => Model.Leader; set => Model.Leader = value; }


    public bool isKapeModified(int suit, int pId) => Model.KnownVoid(suit, pId);

    public void AddVoid(int suit, int pId) => Model.AddVoid(suit, pId);

    public void RemoveVoid(int suit, int pId) => Model.RemoveVoid(suit, pId);
}
