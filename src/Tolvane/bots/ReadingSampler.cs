using Tolvane.Cards;
using Tolvane.Platform.Loop;

namespace Tolvane.Bots;

/// <summary>Draws deals that reproduce every watched play of the seats known to play the fixed policy, within
/// <paramref name="maxDraws"/> draws in all; past them, deals drawn without that reading, which it counts.</summary>
public sealed class ReadingSampler(DealSampler sampler, PolicyReplay? replay, int maxDraws)
{
    private int draws;

    /// <summary>The deals handed out without the reading, too few having reproduced the watched plays.</summary>
    public int Unread { get; private set; }

    /// <summary>A deal, or null when the seat's view of the table does not add up.</summary>
    public Deal? Draw(IReadOnlyList<CardValue> composition, IReadOnlyList<CardValue> ownHand, GameRandom random)
    {
        while (replay != null && draws < maxDraws)
        {
            draws++;
            if (sampler.Draw(composition, ownHand, random) is not Deal drawn) return null;
            if (replay.Reproduces(drawn)) return drawn;
        }
        var deal = sampler.Draw(composition, ownHand, random);
        if (deal != null && replay != null) Unread++;
        return deal;
    }
}
