using SkiaSharp;
using Tolvane.Art.Cards;

namespace Tolvane.Tests.Art;

/// <summary>The unplayable look over the gallery's card art: on every face set, the faces under the grey veil differ
/// plainly in mean brightness from the faces as they are, so a grey card never passes for a playable one.</summary>
public sealed class DisabledCardContrastTests
{
    /// <summary>The least difference of mean brightness, in levels of 255, that reads as greyed out at the table.</summary>
    private const double Threshold = 35;
    private static readonly SKColor Felt = new(0x2F, 0x9A, 0x58);
    private static readonly SKRect Card = new(0, 0, 63, 97);

    public static TheoryData<int> FaceSets => [.. Enumerable.Range(0, CardFaceStyle.All.Count)];

    [Theory]
    [MemberData(nameof(FaceSets))]
    public void The_veil_changes_the_mean_brightness_of_each_face_set_plainly(int style)
    {
        var look = CardFaceStyle.All[style];
        var faces = Enumerable.Range(1, 4).SelectMany(suit => Enumerable.Range(2, 13).Select(rank => (suit, rank))).Append((0, 0)).ToList();
        double enabled = faces.Average(face => Brightness(look, face, veiled: false));
        double disabled = faces.Average(face => Brightness(look, face, veiled: true));
        Assert.True(Math.Abs(enabled - disabled) >= Threshold, $"{look.Name}: enabled {enabled:F0}, disabled {disabled:F0}");
    }

    private static double Brightness(CardFaceStyle look, (int Suit, int Rank) face, bool veiled)
    {
        using var bitmap = new SKBitmap((int)Card.Width, (int)Card.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(Felt);
            CardPainter.PaintFace(canvas, Card, look, face.Suit, face.Rank);
            if (veiled) CardPainter.PaintVeil(canvas, Card);
        }
        return bitmap.Pixels.Average(p => 0.2126 * p.Red + 0.7152 * p.Green + 0.0722 * p.Blue);
    }
}
