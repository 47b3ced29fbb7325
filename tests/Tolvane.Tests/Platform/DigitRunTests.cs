/*
 * Compares digit labels that TextRasterizer paints whole with the same labels put together from
 * the cells DigitRun.Layout returns, each cell naming a picture and its left offset. Label builds
 * the request for every test, so both ways start from the same look. Layout answers null when a
 * text cannot be composed, and two tests pin when that happens. The last test follows an hour of
 * counts and checks that the looks handed to DigitRun's callback cover every cell.
 */
using SkiaSharp;
using Tolvane.Platform.Desktop;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Text;

namespace Tolvane.Tests.Platform;

/// <summary>A label of digits drawn from pictures of its characters looks as the label painted whole does, and a count
/// never needs a character picture that was not kept for the next start.</summary>
public sealed class DigitRunTests
{
    private static readonly TextRasterizer Rasterizer = new(FontLibrary.OnFirstUse(FontLibrary.DefaultFolder));

    /// <summary>
    /// The box height is one and a half times the size, rounded up: size 26 gives 39 and size 32.5
    /// gives 49.
    /// </summary>
    private static TextLook Label(string text, FontFace font, TextAlign align = TextAlign.Center, int width = 128, float size = 26) =>
        new(text, size, Rgba.White, align, false, true, true, font, width, (int)MathF.Ceiling(size * 1.5f), true);

    [Theory]
    [InlineData("0:54", FontFace.Latin, TextAlign.Center, 26f)]
    [InlineData("10:00", FontFace.Latin, TextAlign.Center, 39f)]
    [InlineData("9:59", FontFace.Devanagari, TextAlign.Center, 26f)]
    [InlineData("1:07", FontFace.Gujarati, TextAlign.Center, 39f)]
    [InlineData("4:31", FontFace.Latin, TextAlign.Left, 26f)]
    [InlineData("2:18", FontFace.Gujarati, TextAlign.Right, 32.5f)]
    public void The_run_composed_from_its_characters_matches_the_label_painted_whole(string text, FontFace font, TextAlign align, float size)
    {
        // The width is truncated, so size 32.5 gives a box 162 wide.
        var request = Label(text, font, align, width: (int)(size * 5), size: size);
        var cells = new DigitRun(Rasterizer, null, _ => { }).Layout(request);
        Assert.NotNull(cells);
        using var whole = Rasterizer.Render(request);
        using var composed = new SKBitmap(whole.Info);
        using (var canvas = new SKCanvas(composed))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var cell in cells)
            {
                using var picture = Rasterizer.Render(cell.Picture);
                // Only the left offset is applied; a character's picture must therefore already
                // hold its ink at the label's own height.
                canvas.DrawBitmap(picture, cell.Left, 0);
            }
        }
        int worst = 0, inked = 0;
        for (int y = 0; y < whole.Height; y++)
            for (int x = 0; x < whole.Width; x++)
            {
                SKColor a = whole.GetPixel(x, y), b = composed.GetPixel(x, y);
                worst = Math.Max(worst, new[] { a.Alpha - b.Alpha, a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs));
                if (a.Alpha > 200) inked++;
            }
        // Two blank bitmaps would match perfectly, so the comparison counts only once enough
        // nearly opaque pixels were painted.
        Assert.True(inked > 50, "the painted label shows its text");
        // Overlapping shadows blend in another order of rounding; a quarter pixel off moves an edge by a quarter of its ink.
        Assert.InRange(worst, 0, 12);
    }

    [Theory]
    [InlineData("0:5a")]
    [InlineData("1 000")]
    [InlineData("")]
    public void A_text_of_other_characters_is_left_to_be_painted(string text) =>
        Assert.Null(new DigitRun(Rasterizer, null, _ => { }).Layout(Label(text, FontFace.Latin)));

    [Fact]
    public void A_run_wider_or_taller_than_its_box_is_left_to_be_painted_smaller()
    {
        var run = new DigitRun(Rasterizer, null, _ => { });
        Assert.Null(run.Layout(Label("10:00:00", FontFace.Latin, width: 40)));
        // Size 26 normally gets a box 39 high; 20 is too low for it.
        Assert.Null(run.Layout(Label("1:00", FontFace.Latin) with { BoxHeight = 20 }));
    }

    [Theory]
    [InlineData(FontFace.Latin, TextAlign.Center)]
    [InlineData(FontFace.Devanagari, TextAlign.Left)]
    [InlineData(FontFace.Gujarati, TextAlign.Right)]
    public void Every_count_of_a_countdown_is_drawn_from_pictures_kept_at_its_first_showing(FontFace font, TextAlign align)
    {
        string path = Path.Combine(TestData.NewFolder(), "pictures.cache");
        using var store = PictureStore.Open(path, new byte[16], _ => { });
        var stocked = new List<TextLook>();
        var run = new DigitRun(Rasterizer, store, stocked.Add);
        // Both ends are included, so the labels run from "0:00" to "60:00"; 67 seconds gives
        // "1:07".
        for (int seconds = 0; seconds <= 60 * 60; seconds++)
        {
            var cells = run.Layout(Label($"{seconds / 60}:{seconds % 60:00}", font, align))!;
            // Checked after each layout, so a look must have reached the callback by the time its
            // cell is returned.
            Assert.All(cells, cell => Assert.Contains(cell.Picture, stocked));
        }
        // The total stays at four looks per character over all 3601 labels; a larger number would
        // mean that some later count needed a new picture.
        Assert.Equal(DigitRun.Characters.Length * 4, stocked.Distinct().Count());
    }
}
