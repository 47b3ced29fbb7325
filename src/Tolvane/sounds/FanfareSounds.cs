/*
 * Builds three result clips from brass notes, written as offsets from Pitch.C4. The award and the
 * win run short bright notes into a shared final chord through two private extension methods. The
 * loss spells out its own slower, mellower phrase and builds to a lower peak.
 */
using Tolvane.Platform.Audio;

namespace Tolvane.Sounds;

/// <summary>Results: brass fanfares for a win or an award, a soft falling phrase for a loss.</summary>
internal static class FanfareSounds
{
    private const double Bright = 0.7;
    private const double Mellow = 0.35;

    public static short[] GameAward()
    {
        var clip = new ClipBuilder();
        int[] arpeggio = [7, 12, 16, 19];
        for (int i = 0; i < arpeggio.Length; i++) clip.AddShortNote(i * 0.1, arpeggio[i], 0.8);
        // The chord enters at 0.4, one step after the notes at 0, 0.1, 0.2 and 0.3; a change to
        // their spacing or number means moving it too.
        return clip.AddFinalChord(0.4, [12, 16, 19], 24).Build(PeakLevel.Effect);
    }

    public static short[] GameWin()
    {
        var clip = new ClipBuilder();
        for (int i = 0; i < 3; i++) clip.AddShortNote(i * 0.085, 7, 0.7);
        return clip.AddFinalChord(0.27, [12, 16, 19], 24).Build(PeakLevel.Effect);
    }

    public static short[] GameLoose()
    {
        int[] falling = [7, 3, 2];
        var clip = new ClipBuilder();
        for (int i = 0; i < falling.Length; i++)
        {
            clip.Add(i * 0.26, new BrassVoice(Pitch.Of(Pitch.C4 + falling[i]), new Envelope(0.03, 0.5, 0.3), Mellow), 0.8);
        }
        // The closing note keeps the beat of the loop, 3 * 0.26 = 0.78.
        return clip
            .Add(0.78, new BrassVoice(Pitch.Of(Pitch.C4), new Envelope(0.04, 0.45, 0.62), Mellow, 0.005))
            .Build(PeakLevel.Chime);
    }

    private static ClipBuilder AddShortNote(this ClipBuilder clip, double at, int note, double gain) =>
        clip.Add(at, new BrassVoice(Pitch.Of(Pitch.C4 + note), new Envelope(0.015, 0.12, 0.14), Bright), gain);

    /// <summary>A held chord with the melody on top and a bell glint at its start.</summary>
    private static ClipBuilder AddFinalChord(this ClipBuilder clip, double at, int[] chord, int top)
    {
        foreach (int note in chord)
        {
            clip.Add(at, new BrassVoice(Pitch.Of(Pitch.C4 + note), new Envelope(0.02, 0.5, 0.85), Bright), 0.45);
        }
        // The top note is louder than each chord note, 0.6 against 0.45, so the melody stands out;
        // the bell lies 12 steps above it, at 36 for a top of 24.
        return clip
            .Add(at, new BrassVoice(Pitch.Of(Pitch.C4 + top), new Envelope(0.02, 0.5, 0.85), Bright, 0.005), 0.6)
            .Add(at, new ToneVoice(Pitch.Of(Pitch.C4 + top + 12), new Envelope(0.003, 0.25, 0.6), Timbres.Chime), 0.15);
    }
}
