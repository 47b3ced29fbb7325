/*
 * Holds the inks, paper colours, scales and ornament flags that make up one card face set,
 * together with the fixed list of sets. Instances come from two places in the class: the list in
 * All, where each entry overrides some property defaults, and CreateFaded, which derives a grey
 * copy. A style's public values stay as built; the one late write is the cached copy behind Faded.
 * CardFaceLayout turns the scales into positions, while painters such as CardIndex and
 * CardJokerPainter read the colours directly or ask Ink for one by suit number.
 */
using SkiaSharp;

namespace Tolvane.Art.Cards;

/// <summary>One face set's look: paper, inks, index shape and ornaments, read by <see cref="CardPainter"/>.</summary>
public sealed class CardFaceStyle
{
    /// <summary>
    /// These shared colours must stay above All. Static initialisers run in textual order, and
    /// building the entries of All runs the property initialisers that read these fields. With All
    /// first, the defaults would pick up zeroed colours, which have alpha 0 and paint nothing.
    /// </summary>
    private static readonly SKColor ClassicBlack = new(0x1B, 0x1B, 0x1F);
    private static readonly SKColor ClassicRed = new(0xC8, 0x10, 0x2E);
    private static readonly SKColor ClassicBlue = new(0x1F, 0x4E, 0x9C);
    private static readonly SKColor ClassicGold = new(0xE8, 0xB3, 0x3A);
    private static readonly SKColor WarmSkin = new(0xF7, 0xD8, 0xBA);
    private static readonly SKColor Chestnut = new(0x7A, 0x4A, 0x22);
    private static readonly SKColor Leafy = new(0x2E, 0x7D, 0x32);

    /// <summary>
    /// Null until Faded is first read, then kept as long as the style itself. In a faded copy it
    /// points back to that same copy.
    /// </summary>
    private CardFaceStyle? faded;

    /// <summary>
    /// Private, like the init accessors, so other classes can pick a style from All but can't build
    /// or alter one.
    /// </summary>
    private CardFaceStyle() { }

    public string Name { get; private init; } = "";
    public SKColor PaperTop { get; private init; } = SKColors.White;
    public SKColor PaperBottom { get; private init; } = SKColors.White;
    public SKColor Border { get; private init; } = new(0xB4, 0xB4, 0xB4);
    public SKColor ClubInk { get; private init; } = ClassicBlack;
    public SKColor DiamondInk { get; private init; } = ClassicRed;
    /// <summary>
    /// Besides being the ink of suit 3, this colours the joker's right cap point and, mixed with
    /// grey, the cross over a spent joker.
    /// </summary>
    public SKColor HeartInk { get; private init; } = ClassicRed;
    public SKColor SpadeInk { get; private init; } = ClassicBlack;
    /// <summary>
    /// Ink falls back to this for suit 0, the joker, and for any number outside 1 to 4.
    /// </summary>
    public SKColor JokerInk { get; private init; } = new(0x6A, 0x1B, 0x9A);
    /// <summary>Frames, flourishes and the court portrait's border.</summary>
    public SKColor FrameInk { get; private init; } = new(0x9A, 0x9A, 0xA2);
    public SKColor Gold { get; private init; } = ClassicGold;
    /// <summary>The court robes' second colour beside the suit's own ink.</summary>
    public SKColor RobeSecond { get; private init; } = ClassicBlue;
    public SKColor Skin { get; private init; } = WarmSkin;
    public SKColor Hair { get; private init; } = Chestnut;
    public SKColor Leaf { get; private init; } = Leafy;
    /// <summary>Ermine, collars, pearls.</summary>
    public SKColor Light { get; private init; } = SKColors.White;
    /// <summary>Outline of the court and joker figures.</summary>
    public SKColor FigureLine { get; private init; } = ClassicBlack;
    /// <summary>Corner index size relative to the standard one.</summary>
    public float IndexScale { get; private init; } = 1f;
    /// <summary>Horizontal squeeze of the index lettering.</summary>
    public float IndexNarrowing { get; private init; } = 1f;
    /// <summary>Slant of the index lettering, as a skew factor.</summary>
    public float IndexSlant { get; private init; }
    /// <summary>Centre pips relative to the standard size.</summary>
    public float PipScale { get; private init; } = 1f;
    /// <summary>
    /// Defaults to no ornaments, so an entry in All has to name each one it wants.
    /// </summary>
    public CardOrnament Ornaments { get; private init; }

    /// <summary>
    /// True when all the bits asked for are set, not just one of them. Minimal holds only
    /// TintedCourts (256), so asking it for PortraitFrame gives 256 &amp; 128 = 0, which is not
    /// 128, hence false. Asking for None is true for any style.
    /// </summary>
    public bool Has(CardOrnament ornament) => (Ornaments & ornament) == ornament;

    /// <summary>The same style washed out to low-contrast grey, for a spent joker.</summary>
    internal CardFaceStyle Faded => faded ??= CreateFaded();

    /// <summary>
    /// Copies the properties one by one: colours go through Wash, while name, scales and ornaments
    /// pass unchanged so the faded face keeps the same layout. A property added to the class must
    /// be added here too, or the faded copy silently falls back to its default.
    /// </summary>
    private CardFaceStyle CreateFaded()
    {
        // Share of a colour's own grey that survives; the other 0.55 comes from the paper.
        // Differences in brightness between any two colours therefore shrink to 45 percent.
        const float keep = 0.45f;
        // The top paper colour is the common target for the whole style, so PaperBottom is pulled
        // towards it as well.
        float paper = Grey(PaperTop);
        // Pulls a colour's grey towards the paper's, which works for light and dark papers alike.
        // Classic's black ink has grey 27.4 of 255 on white paper and becomes 0.45 * 27.4 + 0.55 *
        // 255, about 153. Night's pale club ink has 234.6 on paper of 43.9 and drops to 130.
        SKColor Wash(SKColor colour)
        {
            // The cast to byte cuts off the fraction, so adding 0.5 first rounds to the nearest
            // level; the clamp keeps the sum within 0 to 255.
            byte level = (byte)Math.Clamp(255f * (keep * Grey(colour) + (1 - keep) * paper) + 0.5f, 0f, 255f);
            return new SKColor(level, level, level, colour.Alpha);
        }
        var copy = new CardFaceStyle
        {
            Name = Name,
            PaperTop = Wash(PaperTop),
            PaperBottom = Wash(PaperBottom),
            Border = Wash(Border),
            ClubInk = Wash(ClubInk),
            DiamondInk = Wash(DiamondInk),
            HeartInk = Wash(HeartInk),
            SpadeInk = Wash(SpadeInk),
            JokerInk = Wash(JokerInk),
            FrameInk = Wash(FrameInk),
            Gold = Wash(Gold),
            RobeSecond = Wash(RobeSecond),
            Skin = Wash(Skin),
            Hair = Wash(Hair),
            Leaf = Wash(Leaf),
            Light = Wash(Light),
            FigureLine = Wash(FigureLine),
            IndexScale = IndexScale,
            IndexNarrowing = IndexNarrowing,
            IndexSlant = IndexSlant,
            PipScale = PipScale,
            Ornaments = Ornaments,
        };
        // Makes Faded on a faded copy return the copy itself. Without this a second request would
        // wash it again and leave only 0.45 * 0.45, about 20 percent, of the first contrast.
        copy.faded = copy;
        return copy;
    }

    /// <summary>
    /// Brightness from 0 to 1, with green weighing most. The weights add up to 1, so white gives 1
    /// and black 0. Alpha plays no part.
    /// </summary>
    private static float Grey(SKColor colour) => (0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue) / 255f;

    /// <summary>Ink of suit 1 to 4; the joker's ink for any other suit.</summary>
    public SKColor Ink(int suit) => suit switch
    {
        1 => ClubInk,
        2 => DiamondInk,
        3 => HeartInk,
        4 => SpadeInk,
        _ => JokerInk,
    };

    /// <summary>
    /// Built once when the class is initialised, so callers share the same instances and each
    /// style's cached faded copy is reused. An entry lists just what differs from the property
    /// defaults; anything left out, such as Large Index's inks, keeps the classic value.
    /// </summary>
    public static IReadOnlyList<CardFaceStyle> All { get; } =
    [
        new()
        {
            // Sets no ink or scale at all, so changing a property default changes this face first.
            Name = "Classic",
            PaperBottom = new(0xF6, 0xF5, 0xF0),
            Ornaments = CardOrnament.PortraitFrame | CardOrnament.ShadedInk | CardOrnament.ShadedRobes | CardOrnament.AceMedallion,
        },
        new()
        {
            Name = "Four Colour",
            PaperBottom = new(0xF3, 0xF6, 0xF8),
            ClubInk = new(0x1E, 0x7D, 0x36),
            DiamondInk = new(0x1A, 0x5F, 0xC8),
            JokerInk = new(0xE0, 0x6A, 0x00),
            RobeSecond = new(0x6B, 0x3F, 0xA0),
            Ornaments = CardOrnament.PortraitFrame | CardOrnament.ShadedInk | CardOrnament.ShadedRobes | CardOrnament.AceMedallion,
        },
        new()
        {
            Name = "Large Index",
            PaperBottom = new(0xF4, 0xF4, 0xF4),
            IndexScale = 1.4f,
            IndexNarrowing = 0.92f,
            PipScale = 0.8f,
            Ornaments = CardOrnament.PortraitFrame | CardOrnament.ShadedRobes,
        },
        new()
        {
            Name = "Minimal",
            PaperTop = new(0xFC, 0xFC, 0xFC),
            PaperBottom = new(0xFC, 0xFC, 0xFC),
            Border = new(0xCF, 0xCF, 0xD4),
            ClubInk = new(0x26, 0x2A, 0x33),
            SpadeInk = new(0x26, 0x2A, 0x33),
            DiamondInk = new(0xE5, 0x39, 0x35),
            HeartInk = new(0xE5, 0x39, 0x35),
            JokerInk = new(0x00, 0x89, 0x7B),
            FrameInk = new(0xD6, 0xD8, 0xDE),
            Gold = new(0xF2, 0xB8, 0x4B),
            RobeSecond = new(0x7E, 0x93, 0xA8),
            Skin = new(0xF5, 0xDC, 0xC6),
            Hair = new(0x4E, 0x44, 0x3C),
            Leaf = new(0x4C, 0xA1, 0x6A),
            FigureLine = new(0x26, 0x2A, 0x33),
            IndexNarrowing = 0.9f,
            Ornaments = CardOrnament.TintedCourts,
        },
        new()
        {
            Name = "Royal Gold",
            PaperTop = new(0xFF, 0xFA, 0xEB),
            PaperBottom = new(0xF4, 0xE6, 0xBF),
            Border = new(0xA8, 0x7C, 0x1E),
            ClubInk = new(0x14, 0x14, 0x1A),
            SpadeInk = new(0x14, 0x14, 0x1A),
            DiamondInk = new(0x9E, 0x10, 0x22),
            HeartInk = new(0x9E, 0x10, 0x22),
            JokerInk = new(0x12, 0x3C, 0x69),
            FrameInk = new(0xB8, 0x8A, 0x1E),
            Gold = new(0xD9, 0xA4, 0x1E),
            RobeSecond = new(0x12, 0x3C, 0x69),
            Hair = new(0x5A, 0x3A, 0x1A),
            Light = new(0xFF, 0xFB, 0xF0),
            Ornaments = CardOrnament.PortraitFrame | CardOrnament.GildedEdge | CardOrnament.InnerFrame | CardOrnament.CornerFlourish
                | CardOrnament.ShadedInk | CardOrnament.ShadedRobes | CardOrnament.AceMedallion,
        },
        new()
        {
            Name = "Night",
            PaperTop = new(0x25, 0x2C, 0x3E),
            PaperBottom = new(0x14, 0x18, 0x24),
            Border = new(0x48, 0x52, 0x6C),
            ClubInk = new(0xE6, 0xEB, 0xF5),
            SpadeInk = new(0xE6, 0xEB, 0xF5),
            DiamondInk = new(0xFF, 0x6F, 0x7F),
            HeartInk = new(0xFF, 0x6F, 0x7F),
            JokerInk = new(0x7E, 0xE0, 0xC3),
            FrameInk = new(0x6F, 0x7B, 0x96),
            Gold = new(0xF2, 0xC4, 0x62),
            RobeSecond = new(0x3F, 0x8E, 0xD8),
            Skin = new(0xF0, 0xCF, 0xAE),
            Hair = new(0x8C, 0x6A, 0x46),
            Leaf = new(0x5C, 0xC2, 0x8A),
            Light = new(0xF4, 0xF6, 0xFA),
            FigureLine = new(0x0C, 0x0F, 0x17),
            Ornaments = CardOrnament.PortraitFrame | CardOrnament.InnerFrame | CardOrnament.ShadedInk | CardOrnament.ShadedRobes
                | CardOrnament.AceMedallion,
        },
        new()
        {
            Name = "Retro",
            PaperTop = new(0xF5, 0xE9, 0xCC),
            PaperBottom = new(0xE9, 0xD6, 0xAC),
            Border = new(0x8B, 0x6B, 0x43),
            ClubInk = new(0x2E, 0x23, 0x1A),
            SpadeInk = new(0x2E, 0x23, 0x1A),
            DiamondInk = new(0xAA, 0x33, 0x1F),
            HeartInk = new(0xAA, 0x33, 0x1F),
            JokerInk = new(0x2F, 0x5D, 0x62),
            FrameInk = new(0x8B, 0x6B, 0x43),
            Gold = new(0xD0, 0x9A, 0x32),
            RobeSecond = new(0x2F, 0x5D, 0x62),
            Skin = new(0xF0, 0xD2, 0xAA),
            Hair = new(0x5A, 0x3A, 0x22),
            Leaf = new(0x5E, 0x7A, 0x3A),
            Light = new(0xFB, 0xF3, 0xE0),
            FigureLine = new(0x2E, 0x23, 0x1A),
            IndexNarrowing = 0.86f,
            IndexSlant = -0.14f,
            Ornaments = CardOrnament.PortraitFrame | CardOrnament.PaperGrain | CardOrnament.InnerFrame | CardOrnament.CornerFlourish,
        },
    ];
}
