using System.Collections.Immutable;
namespace Tolvane.Sounds;

/// <summary>Synthesises the game's sound clips: mono, 16-bit, the same samples on every run.</summary>
public static class SoundSynth
{
    // Indexed by sound id.
    private static readonly ImmutableArray<Func<short[]>> Recipes =
    [
        CardSounds.Deal1,
        CardSounds.Deal2,
        CardSounds.Pull,
        CardSounds.Put,
        CardSounds.ShuffleCut,
        FanfareSounds.GameWin,
        FanfareSounds.GameLoose,
        CoinSounds.CoinCollect,
        ChimeSounds.Ding,
        ChimeSounds.MagicChestFull,
        CardSounds.Flick,
        ChimeSounds.GameDeclare,
        CoinSounds.ChipCollect,
        FanfareSounds.GameAward,
        ChimeSounds.ScorePoint,
        ChimeSounds.DiamondSparkle,
    ];

    public static int SoundCount => Recipes.Length;

    /// <summary>The clip for a sound id; an empty clip for an id outside 0..15.</summary>
    public static short[] Render(int soundId) =>
        soundId >= 0 && soundId < Recipes.Length ? Recipes[soundId]() : [];
}
