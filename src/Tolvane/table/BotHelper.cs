using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The bots' shared memory of one game, kept by the round model: the suits each seat is known to lack,
/// and who leads the trick.</summary>
public sealed class BotHelper : Component
{
    public static BotHelper? instance;

    [ResetsClassState] private static void ResetClassState() => instance = null;

    private static TableRound Model => BoardManager.instance!.Model;

    /// <summary>Entry k − 1 holds the suits seat k has shown it does not hold.</summary>
    public List<int>[] noCards => Model.Voids;

    public int firstPid { get => Model.Leader; set => Model.Leader = value; }

    protected override void Awake() => SharedInstance.Claim(ref instance, this);

    protected override void Start() => Model.ClearVoids();

    protected override void OnDestroy() => SharedInstance.Release(ref instance, this);

    public bool isKapeModified(int suit, int pId) => Model.KnownVoid(suit, pId);

    public void AddVoid(int suit, int pId) => Model.AddVoid(suit, pId);

    public void RemoveVoid(int suit, int pId) => Model.RemoveVoid(suit, pId);
}
