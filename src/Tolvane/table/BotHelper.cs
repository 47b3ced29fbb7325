using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>The bots' shared memory of one game: the suits each seat is known to lack, and who leads the trick.</summary>
public sealed class BotHelper : Component
{
    public static BotHelper? instance;

    [ResetsClassState] private static void ResetClassState() => instance = null;

    /// <summary>Entry k − 1 holds the suits seat k has shown it does not hold.</summary>
    public List<int>[] noCards = [];
    public int firstPid;

    protected override void Awake() => SharedInstance.Claim(ref instance, this);

    protected override void Start()
    {
        noCards = new List<int>[Dealer.noOfPlayer];
        for (int i = 0; i < noCards.Length; i++) noCards[i] = [];
    }

    protected override void OnDestroy() => SharedInstance.Release(ref instance, this);

    public bool isKapeModified(int suit, int pId) => pId >= 1 && pId <= noCards.Length && noCards[pId - 1].Contains(suit);

    public void AddVoid(int suit, int pId)
    {
        if (pId < 1 || pId > noCards.Length) return;
        if (!noCards[pId - 1].Contains(suit)) noCards[pId - 1].Add(suit);
    }

    public void RemoveVoid(int suit, int pId)
    {
        if (pId >= 1 && pId <= noCards.Length) noCards[pId - 1].Remove(suit);
    }
}
