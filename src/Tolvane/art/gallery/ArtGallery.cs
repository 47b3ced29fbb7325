/*
 * Renders the game's art to PNG contact sheets in a folder, for looking over by eye. Run sets up
 * the fonts, then pulls named sheets one at a time from a lazy iterator, encoding and saving each
 * before asking for the next. The sheet builders only pair a label with a paint callback; the
 * drawing itself is left to the painter classes. Callbacks take a canvas and a rectangle, and
 * small lambdas adapt painters that need an index, a style or a flag.
 */
using SkiaSharp;
using Tolvane.Cards;
using Tolvane.Art.Avatars;
using Tolvane.Art.Backdrops;
using Tolvane.Art.Cards;
using Tolvane.Art.Interface;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Text;

namespace Tolvane.Art.Gallery;

/// <summary>Every picture the game paints, laid out on labelled contact sheets: one per face set, then the backs,
/// avatars, backgrounds, table cloths, interface parts and the shop's face-set previews.</summary>
public static class ArtGallery
{
    /// <summary>
    /// Close to the card's own 252 by 387 (a ratio of 0.652 against 0.651). PaintFace and PaintBack
    /// scale each axis separately, so a cell of another shape would stretch the card.
    /// </summary>
    private static readonly SKSizeI CardCell = new(150, 230);

    /// <summary>Writes the sheets into <paramref name="folder"/> and lists them on standard output; 1 when they cannot be written.</summary>
    public static int Run(string folder)
    {
        using var fonts = FontLibrary.OnFirstUse(FontLibrary.DefaultFolder);
        var bold = fonts.Get(FontFace.Latin, bold: true);
        // Comes before the first sheet is requested, so that the typefaces are in place when
        // painters draw text.
        ArtSprites.UseTypefaces(fonts);
        try
        {
            PictureFile.MakeFolder(folder);
            foreach (var (name, sheet) in Sheets())
            {
                string path = PictureFile.Save(folder, name + ".png", sheet.Encode(bold));
                Console.WriteLine(path);
            }
            return 0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Only I/O and access failures end here; other exceptions, and those from the font
            // setup before the try block, reach the caller. Sheets saved before the failure stay
            // on disk and have already been listed.
            Console.Error.WriteLine($"tolvane: cannot write the gallery to {folder}: {ex.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Each name becomes a file name, so names must differ or a later sheet would be saved under an
    /// earlier one's path. The body runs only as Run enumerates it, inside its try block.
    /// </summary>
    private static IEnumerable<(string Name, ContactSheet Sheet)> Sheets()
    {
        for (int style = 0; style < CardFaceStyle.All.Count; style++)
            yield return ($"faces-{style}", FaceSheet(style));
        yield return ("backs", Sheet("Card backs", ArtSprites.BackCount, 8, CardCell, "Back", CardPainter.PaintBack));
        yield return ("avatars", Sheet("Avatars (0-3 the player's, then the bots')", ArtSprites.AvatarCount, 9, new SKSizeI(160, 160), "Avatar", AvatarPainter.Paint));
        yield return ("backgrounds", Sheet("Backgrounds", ArtSprites.BackgroundCount, 4, new SKSizeI(384, 216), "Background", BackgroundPainter.Paint));
        yield return ("cloths", Sheet("Table cloths", ArtSprites.TableClothCount, 4, new SKSizeI(410, 216), "Table", TableClothPainter.Paint));
        yield return ("interface", InterfaceSheet());
        // This painter wants a style rather than a number, so the lambda looks it up by index.
        yield return ("shop-fans", Sheet("Shop previews of the face sets", CardFaceStyle.All.Count, 4, new SKSizeI(300, 210), "Face set",
            (c, b, i) => CardFanPainter.Paint(c, b, CardFaceStyle.All[i])));
    }

    /// <summary>
    /// Thirteen columns match the ranks 2 to 14, giving each suit its own row; the two jokers
    /// follow the 52 suited cards.
    /// </summary>
    private static ContactSheet FaceSheet(int style)
    {
        var look = CardFaceStyle.All[style];
        var sheet = new ContactSheet($"Face set {style}: {look.Name}", 13, CardCell);
        for (int suit = 1; suit <= 4; suit++)
            for (int rank = 2; rank <= 14; rank++)
                AddFace(sheet, look, suit, rank, $"{CardNames.Rank(rank)} {CardNames.Suit(suit)}");
        // PaintFace recognises jokers by suit alone, so the rank passed here has no effect on the
        // picture.
        AddFace(sheet, look, 0, 0, "Joker");
        AddFace(sheet, look, -1, -1, "Spent joker");
        return sheet;
    }

    /// <summary>
    /// Taking suit and rank as parameters gives each callback its own copies. A lambda written
    /// directly in the loops of FaceSheet would share the loop variables and could see their final
    /// values.
    /// </summary>
    private static void AddFace(ContactSheet sheet, CardFaceStyle look, int suit, int rank, string label) =>
        sheet.Add(label, (c, b) => CardPainter.PaintFace(c, b, look, suit, rank));

    /// <summary>
    /// Labels count from 0 and show the very index handed to the painter, so a faulty picture can
    /// be traced to its number. A count of 0 adds no cells.
    /// </summary>
    private static ContactSheet Sheet(string title, int count, int columns, SKSizeI cell, string label, Action<SKCanvas, SKRect, int> paint)
    {
        var sheet = new ContactSheet(title, columns, cell);
        for (int i = 0; i < count; i++)
        {
            // A for loop has one variable for all its rounds, so a callback run later would see it
            // equal to count; the copy keeps each cell's own number.
            int index = i;
            sheet.Add($"{label} {index}", (c, b) => paint(c, b, index));
        }
        return sheet;
    }

    private static ContactSheet InterfaceSheet()
    {
        var sheet = new ContactSheet("Interface parts", 8, new SKSizeI(220, 130));
        // Each foreach round has fresh variables, so the lambda can capture look and state without
        // copies. Values added to either enum appear on the sheet by themselves.
        foreach (var look in Enum.GetValues<ButtonLook>())
            foreach (var state in Enum.GetValues<ButtonState>())
                Part(sheet, $"{look} {state}", 240 / 90f, (c, b) => UiPainter.Button(c, b, look, state, b.Height * 0.25f));
        foreach (var icon in Enum.GetValues<UiIcon>())
            Part(sheet, $"Icon {icon}", 1, (c, b) => UiPainter.Icon(c, b, icon, new SKColor(0xF2, 0xC8, 0x4B)));
        for (int colour = 0; colour < UiPainter.ChipColourCount; colour++)
        {
            // Copied for the same reason as in Sheet: the callback must not share the loop
            // variable.
            int chip = colour;
            Part(sheet, $"Chip {chip}", 1, (c, b) => UiPainter.Chip(c, b, chip));
        }
        Part(sheet, "Logo", 580 / 190f, UiPainter.Logo);
        Part(sheet, "Panel", 1.4f, UiPainter.Panel);
        Part(sheet, "Overlay", 16 / 9f, UiPainter.Overlay);
        Part(sheet, "Coin", 1, UiPainter.Coin);
        Part(sheet, "Chip stack", 1, UiPainter.ChipStack);
        Part(sheet, "Seat ring, own team", 1, (c, b) => UiPainter.SeatRing(c, b, true));
        Part(sheet, "Seat ring, others", 1, (c, b) => UiPainter.SeatRing(c, b, false));
        Part(sheet, "Turn glow", 1, UiPainter.TurnGlow);
        Part(sheet, "Speech bubble", 1.6f, UiPainter.SpeechBubble);
        Part(sheet, "Badge", 1, UiPainter.Badge);
        Part(sheet, "Name plate", 3, UiPainter.NamePlate);
        Part(sheet, "Toggle on", 2, (c, b) => UiPainter.ToggleSwitch(c, b, true));
        Part(sheet, "Toggle off", 2, (c, b) => UiPainter.ToggleSwitch(c, b, false));
        Part(sheet, "Slider track", 8, UiPainter.SliderTrack);
        Part(sheet, "Slider knob", 1, UiPainter.SliderKnob);
        Part(sheet, "Input field", 5, (c, b) => UiPainter.InputField(c, b, false));
        Part(sheet, "Input field, focused", 5, (c, b) => UiPainter.InputField(c, b, true));
        return sheet;
    }

    /// <summary>A part painted at its own proportions, as large as fits the cell.</summary>
    private static void Part(ContactSheet sheet, string label, float aspect, Action<SKCanvas, SKRect> paint) =>
        sheet.Add(label, (c, cell) =>
        {
            // Width is limited by the cell's width or by what its height allows, and height
            // follows from it. In a 220 by 130 cell, aspect 8 gives 220 by 27.5 and aspect 1 gives
            // 130 by 130. The aspect must be above zero, since zero would make the height 0 / 0.
            float w = Math.Min(cell.Width, cell.Height * aspect), h = w / aspect;
            paint(c, SKRect.Create(cell.MidX - w / 2, cell.MidY - h / 2, w, h));
        });
}
