using System.Collections.Immutable;
using SkiaSharp;
using System.Collections.Concurrent;
using Tolvane.Art.Avatars;
using Tolvane.Art.Backdrops;
using Tolvane.Art.Cards;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Text;

namespace Tolvane.Art;

/// <summary>The game's pictures as sprites, each made once and shared: cards, avatars, backdrops and interface parts.</summary>
public static class ArtSprites
{
    private static readonly ConcurrentDictionary<string, Sprite> made = new();

    private static Sprite Fixed(string key, int w, int h, Action<SKCanvas, SKRect> paint) =>
        made.GetOrAdd(key, k => Sprite.Painted(k, w, h, paint));

    private static Sprite Scalable(string key, Action<SKCanvas, SKRect> paint) =>
        made.GetOrAdd(key, k => Sprite.ScalablePainted(k, paint));

    public static int FaceStyleCount => CardFaceStyle.All.Count;
    public static int BackCount => CardPainter.BackCount;
    public static int AvatarCount => AvatarPainter.Count;
    public static int BackgroundCount => BackgroundPainter.Count;
    public static int TableClothCount => TableClothPainter.Count;

    /// <summary>A card face, painted at the size it is drawn so it is sharp in any window.</summary>
    public static Sprite CardFace(int style, int suit, int rank) =>
        Scalable($"face/{style}/{suit}/{rank}",
            (c, b) => CardPainter.PaintFace(c, b, CardFaceStyle.All[Math.Clamp(style, 0, CardFaceStyle.All.Count - 1)], suit, rank));

    /// <summary>A face set in face-index order: clubs, diamonds, hearts, spades from 2 to ace, then the joker.</summary>
    public static IReadOnlyList<Sprite?> FaceSet(int style)
    {
        var set = new List<Sprite?>(53);
        for (int suit = 1; suit <= 4; suit++)
            for (int rank = 2; rank <= 14; rank++)
                set.Add(CardFace(style, suit, rank));
        set.Add(CardFace(style, 0, 0));
        return set;
    }

    /// <summary>A face set's shop preview: four of its cards fanned.</summary>
    public static Sprite FaceFan(int style) =>
        Scalable($"fan/{style}", (c, b) => CardFanPainter.Paint(c, b, CardFaceStyle.All[Math.Clamp(style, 0, CardFaceStyle.All.Count - 1)]));

    public static Sprite SpentJoker(int style) => CardFace(style, -1, -1);

    public static Sprite CardVeil() => Scalable("cardveil", CardPainter.PaintVeil);

    public static Sprite CardBack(int index) => Scalable($"back/{index}", (c, b) => CardPainter.PaintBack(c, b, index));

    public static Sprite Avatar(int index) =>
        Fixed($"avatar/{index}", AvatarPainter.PixelSize, AvatarPainter.PixelSize, (c, b) => AvatarPainter.Paint(c, b, index));

    /// <summary>The centre of a photo as a round portrait, like the built-in avatars.</summary>
    public static Sprite PhotoAvatar(Sprite photo) => PhotoPortrait.Make(photo);

    public static Sprite Background(int index) => Scalable($"background/{index}", (c, b) => BackgroundPainter.Paint(c, b, index));

    public static Sprite TableCloth(int index) => Scalable($"cloth/{index}", (c, b) => TableClothPainter.Paint(c, b, index));

    public static Sprite Suit(int suit, SKColor colour) =>
        Scalable($"suit/{suit}/{colour}", (c, b) =>
        {
            using var path = SuitGlyph.Create(suit, b);
            using var paint = new SKPaint { IsAntialias = true, Color = colour };
            c.DrawPath(path, paint);
        });

    public static Sprite Suit(int suit, Rgba colour) => Suit(suit, new SKColor(colour.R, colour.G, colour.B, colour.A));

    public static Sprite Button(ButtonLook look, ButtonState state, float radius = 22) =>
        Scalable($"button/{look}/{state}/{radius}", (c, b) => UiPainter.Button(c, b, look, state, radius * b.Height / 90f));

    public static Sprite Panel() => Scalable("panel", UiPainter.Panel);
    /// <summary>An even dimming colour: a few pixels stretched over any area look the same as a full-size picture.</summary>
    public static Sprite Overlay() => Fixed("overlay", 8, 8, UiPainter.Overlay);
    public static Sprite Coin() => Scalable("coin", UiPainter.Coin);
    public static Sprite ChipStack() => Scalable("chipstack", UiPainter.ChipStack);
    public static Sprite Chip(int colour) => Scalable($"chip/{colour}", (c, b) => UiPainter.Chip(c, b, colour));
    /// <summary>A light, colourless seat ring: the image's tint gives it the team colour.</summary>
    public static Sprite SeatRing() => Scalable("ring", (c, b) =>
    {
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix([.. LightGrey]) };
        c.SaveLayer(paint);
        UiPainter.SeatRing(c, b, true);
        c.Restore();
    });

    private static readonly ImmutableArray<float> LightGrey =
    [
        0.45f, 0.9f, 0.25f, 0, 0.08f,
        0.45f, 0.9f, 0.25f, 0, 0.08f,
        0.45f, 0.9f, 0.25f, 0, 0.08f,
        0, 0, 0, 1, 0,
    ];
    public static Sprite TurnGlow() => Scalable("turnglow", UiPainter.TurnGlow);
    public static Sprite SpeechBubble() => Scalable("bubble", UiPainter.SpeechBubble);
    public static Sprite Badge() => Scalable("badge", UiPainter.Badge);
    public static Sprite NamePlate() => Scalable("nameplate", UiPainter.NamePlate);
    public static Sprite Icon(UiIcon icon, Rgba colour) =>
        Scalable($"icon/{icon}/{colour}", (c, b) => UiPainter.Icon(c, b, icon, new SKColor(colour.R, colour.G, colour.B, colour.A)));
    public static Sprite Toggle(bool on) => Scalable($"toggle/{on}", (c, b) => UiPainter.ToggleSwitch(c, b, on));
    public static Sprite SliderTrack() => Scalable("slidertrack", UiPainter.SliderTrack);
    public static Sprite SliderKnob() => Scalable("sliderknob", UiPainter.SliderKnob);
    public static Sprite InputField(bool focused) => Scalable($"input/{focused}", (c, b) => UiPainter.InputField(c, b, focused));
    public static Sprite Logo() => Scalable("logo", UiPainter.Logo);

    /// <summary>A plain filled rounded rectangle.</summary>
    public static Sprite Rounded(Rgba fill, float radius) =>
        Scalable($"rounded/{fill}/{radius}", (c, b) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(fill.R, fill.G, fill.B, fill.A) };
            c.DrawRoundRect(b, radius, radius, paint);
        });

    /// <summary>A shop preview of a card back: the back at its own proportions, as large as fits.</summary>
    public static Sprite BackPreview(int index) => Fitted($"backpreview/{index}", 126f / 193.3f, (c, b) => CardPainter.PaintBack(c, b, index));

    /// <summary>A shop preview of a background: the backdrop in miniature, at the window's proportions.</summary>
    public static Sprite BackgroundPreview(int index) => Fitted($"backgroundpreview/{index}", 16f / 9, (c, b) =>
    {
        using var corners = new SKRoundRect(b, b.Height * 0.06f);
        c.Save();
        c.ClipRoundRect(corners, antialias: true);
        BackgroundPainter.Paint(c, b, index);
        c.Restore();
    });

    /// <summary>A shop preview of a table: the cloth with its rim at the table's proportions.</summary>
    public static Sprite TablePreview(int index) => Fitted($"tablepreview/{index}", 1640f / 860, (c, b) => TableClothPainter.Paint(c, b, index));

    private static Sprite Fitted(string key, float aspect, Action<SKCanvas, SKRect> paint) =>
        Scalable(key, (c, b) =>
        {
            float w = Math.Min(b.Width, b.Height * aspect), h = w / aspect;
            paint(c, SKRect.Create(b.MidX - w / 2, b.MidY - h / 2, w, h));
        });

    /// <summary>A white rounded outline round a shop item; the image's tint colours it.</summary>
    public static Sprite SelectionFrame() =>
        Scalable("selectionframe", (c, b) =>
        {
            float width = b.Height * 0.02f, radius = b.Height * 0.08f;
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = width };
            c.DrawRoundRect(SKRect.Inflate(b, -width / 2, -width / 2), radius, radius, paint);
        });

    /// <summary>Hands the bundled fonts to the painters that letter their pictures; asked for only when one paints.</summary>
    public static void UseTypefaces(FontLibrary fonts)
    {
        SKTypeface Bold() => fonts.Get(FontFace.Latin, bold: true);
        CardPainter.IndexTypeface = Bold;
        UiPainter.LogoTypeface = Bold;
    }
}
