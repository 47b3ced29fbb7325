/*
 * Loads portrait pictures from files made for the tests and checks their decoded size, the refusal
 * of unusable files, the reuse of a decoded picture and its display in the menu. MediaSelector is
 * tried directly for the size, CustomPortraits for refusal and caching. Dispose resets the shared
 * static state after every case.
 */
using Tolvane.Profile;

namespace Tolvane.Tests.Profile;

public sealed class CustomPortraitTests : IDisposable
{
    public void Dispose() => TestStatics.Reset();

    /// <summary>
    /// The short side is brought down to 256 and the long side follows: 300 by 500 gives 500 × 256
    /// / 300, about 427. The long side may be off by 2 for rounding.
    /// </summary>
    [Theory]
    [InlineData("png", 4096, 4096, 256, 256)] // 16 megapixels, the largest taken
    [InlineData("jpeg", 4000, 3000, 256, 256 * 4 / 3)]
    [InlineData("png", 300, 500, 256, 427)]
    [InlineData("png", 100, 80, 80, 100)] // never enlarged
    public void A_picture_is_decoded_to_cover_the_portrait_and_no_larger(string format, int width, int height, int shortSide, int longSide)
    {
        string path = format == "png" ? TestPictures.Png(width, height) : TestPictures.Jpeg(width, height);

        var photo = MediaSelector.LoadPNG(path, out string? error);

        Assert.NotNull(photo);
        using var bitmap = photo.Bitmap!;
        Assert.Equal(shortSide, Math.Min(bitmap.Width, bitmap.Height));
        Assert.InRange(Math.Max(bitmap.Width, bitmap.Height), longSide - 2, longSide + 2);
    }

    /// <summary>
    /// 4100 × 4100 is 16,810,000 pixels, just above the 4096 × 4096 = 16,777,216 that are still
    /// taken.
    /// </summary>
    public static TheoryData<string, string> Refused() => new()
    {
        { "over 16 megapixels", TestPictures.Png(4100, 4100) },
        { "a folder", TestData.NewFolder() },
        { "a FIFO", TestData.MakeFifo(Path.Combine(TestData.NewFolder(), "pipe.png")) },
        { "missing", TestPictures.Missing() },
        { "not a picture", TestPictures.NotAPicture() },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_picture_that_cannot_be_used_gives_no_portrait_and_says_why(string situation, string path)
    {
        var loaded = CustomPortraits.Load(path);

        // The time limit turns a load that hangs into a failure. Opening a FIFO for reading can
        // block until something writes to it.
        Assert.True(loaded.Wait(TimeSpan.FromSeconds(10)), situation);
        Assert.Null(loaded.Result.Portrait);
        Assert.False(string.IsNullOrWhiteSpace(loaded.Result.Error), situation);
    }

    [Fact]
    public void A_picture_is_decoded_once_until_its_file_changes()
    {
        string path = TestPictures.Png(60, 60);

        var first = CustomPortraits.Load(path).Result.Portrait;
        Assert.Same(first, CustomPortraits.Load(path).Result.Portrait);

        File.WriteAllBytes(path, File.ReadAllBytes(TestPictures.Png(90, 90)));
        // The time is set a minute ahead so that it surely differs from the first write, even on a
        // file system with coarse timestamps.
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddMinutes(1));
        Assert.NotSame(first, CustomPortraits.Load(path).Result.Portrait);
    }

    [Fact]
    public void The_stored_picture_shows_the_one_portrait_on_every_image()
    {
        string path = TestPictures.Png(500, 300);
        using var menu = TestMenuParts.Open(() => { ProfilePrefs.DP = 4; ProfilePrefs.UserCustomAvatar = path; });

        var shown = menu.Manager.myProfileImage!.Sprite;
        Assert.NotNull(shown);
        // Same object, not just an equal picture: the panel, the header and the strip share one
        // decoded portrait.
        Assert.Same(shown, menu.Manager.mainCanvas_myProfile_image!.Sprite);
        Assert.Same(shown, menu.Strip[4].GetComponent<AvatarItem>()!.picture!.Sprite);
    }
}
