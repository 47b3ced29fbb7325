using SkiaSharp;

namespace Tolvane.Art.Cards;

/// <summary>Where the parts of a face go on the 252 x 387 card for a given style.</summary>
internal sealed class CardFaceLayout
{
    public const float Width = CardPainter.PixelWidth;
    public const float Height = CardPainter.PixelHeight;
    public const float CornerRadius = 14f;
    private const float PipWidth = 50f;
    private const float PortraitAspect = 2.3f;

    public CardFaceLayout(CardFaceStyle style)
    {
        float scale = style.IndexScale;
        IndexFontSize = 48f * scale;
        IndexCentreX = 7f + 20f * scale;
        RankBaseline = 11f + 0.72f * IndexFontSize;
        float suitSize = 26f * scale;
        float suitTop = RankBaseline + 7f * scale;
        IndexSuitBox = new SKRect(IndexCentreX - suitSize / 2, suitTop, IndexCentreX + suitSize / 2, suitTop + suitSize);
        IndexRight = 7f + 41f * scale;

        PipSize = new SKSize(PipWidth * style.PipScale, PipWidth * style.PipScale * 1.06f);
        float leftColumn = Math.Max(IndexRight + 5f + PipSize.Width / 2, Width * 0.29f);
        float topRow = Height * 0.185f;
        PipField = new SKRect(leftColumn, topRow, Width - leftColumn, Height - topRow);

        float portraitWidth = Width - 2 * (IndexRight + 5f);
        float portraitHeight = Math.Min(Height - 50f, portraitWidth * PortraitAspect);
        Portrait = SKRect.Create((Width - portraitWidth) / 2, (Height - portraitHeight) / 2, portraitWidth, portraitHeight);
    }

    public static SKRect Card => new(0, 0, Width, Height);
    public static SKPoint Centre => new(Width / 2, Height / 2);

    public float IndexFontSize { get; }
    public float IndexCentreX { get; }
    public float RankBaseline { get; }
    public SKRect IndexSuitBox { get; }
    /// <summary>Right edge of the top-left index column; the bottom-right one mirrors it.</summary>
    public float IndexRight { get; }
    public SKSize PipSize { get; }
    /// <summary>Centres of the outer pip columns and of the top and bottom pip rows.</summary>
    public SKRect PipField { get; }
    /// <summary>The framed area of the court figures and the joker.</summary>
    public SKRect Portrait { get; }
}
