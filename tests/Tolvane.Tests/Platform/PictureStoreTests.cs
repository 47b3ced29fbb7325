/*
 * Runs PictureStore through successive starts on one file: open with a build key, read or paint
 * pictures by name, save, then open again. Stored plays the first start and returns the file's
 * path, which the tests then reopen, damage or extend. Small and Large are shared by the tests, so
 * wherever a returned picture is disposed the painter hands out a copy. Same compares sizes,
 * levels and bytes, so a picture that is merely present does not pass for the right one.
 */
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Storage;

namespace Tolvane.Tests.Platform;

/// <summary>The store of a start's pictures: what one start keeps the next reads back exactly, and a damaged or foreign
/// file never gives out a wrong picture.</summary>
public sealed class PictureStoreTests
{
    /// <summary>
    /// The two keys hold 1 to 16 and 2 to 17, so they differ in every byte.
    /// </summary>
    private static readonly byte[] Build = [.. Enumerable.Range(1, 16).Select(i => (byte)i)];
    private static readonly byte[] OtherBuild = [.. Enumerable.Range(2, 16).Select(i => (byte)i)];

    private static PicturePixels Picture(int width, int height, int levels, int seed)
    {
        var pixels = PicturePixels.Allocate(width, height, levels);
        var bytes = pixels.Bytes;
        // The cast keeps the low eight bits, so the pattern repeats after 256 bytes; the seed
        // shifts it, which keeps pictures of different seeds apart. With seed 1, byte 37 is 260 -
        // 256 = 4.
        for (int i = 0; i < bytes.Length; i++) bytes[i] = (byte)(i * 7 + seed);
        return pixels;
    }

    private static bool Same(PicturePixels? read, PicturePixels expected) =>
        read != null && read.Width == expected.Width && read.Height == expected.Height && read.Levels == expected.Levels
        && read.Bytes.SequenceEqual(expected.Bytes);

    /// <summary>
    /// One picture has a single level and the other a full chain, so both shapes pass through the
    /// file.
    /// </summary>
    private static readonly PicturePixels Small = Picture(4, 3, 1, 1), Large = Picture(64, 32, PicturePixels.FullChain(64, 32), 2);

    /// <summary>A start that painted both pictures and saved them; the file it wrote.</summary>
    private static string Stored(List<string> log)
    {
        string path = Path.Combine(TestData.NewFolder(), "pictures.cache");
        using var store = PictureStore.Open(path, Build, log.Add);
        // Nothing is stored yet, so the painter runs and its own instance comes back, not a copy.
        Assert.Same(Small, PictureStore.ReadOrPaint(store, "small", () => Small));
        Assert.Same(Large, PictureStore.ReadOrPaint(store, "large", () => Large));
        store.Save();
        return path;
    }

    [Fact]
    public void The_next_start_reads_back_every_picture_and_level_without_painting()
    {
        var log = new List<string>();
        string path = Stored(log);
        using var store = PictureStore.Open(path, Build, log.Add);
        int painted = 0;

        // The painter counts its calls and returns null, so a missed read would show in both the
        // picture and the count.
        using var small = PictureStore.ReadOrPaint(store, "small", () => { painted++; return null; });
        using var large = PictureStore.ReadOrPaint(store, "large", () => { painted++; return null; });

        Assert.True(Same(small, Small));
        Assert.True(Same(large, Large));
        Assert.Equal(0, painted);
        Assert.Null(store.Read("other"));
        // The one line comes from the first start's save, which read nothing and painted two;
        // reopening and reading the intact file adds no line.
        Assert.EndsWith("kept 0 pictures read and 2 painted this start", Assert.Single(log));
    }

    public enum Damage { CutInHeader, CutInIndex, CutInLastPicture, ByteChangedInLastPicture, ByteChangedInIndex, OtherBuild, NotAStore, Empty }

    /// <summary>
    /// The flag tells whether "small" can still be read. Damage at the file's end costs only
    /// "large", while a damaged header or index, or another build key, costs both pictures.
    /// </summary>
    [Theory]
    [InlineData(Damage.CutInHeader, false)]
    [InlineData(Damage.CutInIndex, false)]
    [InlineData(Damage.CutInLastPicture, true)]
    [InlineData(Damage.ByteChangedInLastPicture, true)]
    [InlineData(Damage.ByteChangedInIndex, false)]
    [InlineData(Damage.OtherBuild, false)]
    [InlineData(Damage.NotAStore, false)]
    [InlineData(Damage.Empty, false)]
    public void A_damaged_file_gives_out_only_whole_pictures_and_is_mended_by_the_next_save(Damage damage, bool smallRead)
    {
        var log = new List<string>();
        string path = Stored(log);
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            Damage.CutInHeader => bytes[..10],
            Damage.CutInIndex => bytes[..60],
            Damage.CutInLastPicture => bytes[..^1],
            Damage.ByteChangedInLastPicture => Flipped(bytes, bytes.Length - 1),
            Damage.ByteChangedInIndex => Flipped(bytes, 50),
            Damage.OtherBuild => bytes,
            Damage.NotAStore => [.. Enumerable.Repeat((byte)'x', bytes.Length)],
            _ => [],
        });
        // For this case the bytes stay intact and only the key used to open them changes.
        var build = damage == Damage.OtherBuild ? OtherBuild : Build;

        using (var store = PictureStore.Open(path, build, log.Add))
        {
            using var small = store.Read("small");
            using var large = store.Read("large");
            Assert.Equal(smallRead, Same(small, Small));
            // An unequal picture would satisfy the check above when none is expected; here it must
            // be null.
            Assert.True(small == null || smallRead);
            Assert.Null(large);
            PictureStore.ReadOrPaint(store, "small", () => Small.Copy())!.Dispose();
            PictureStore.ReadOrPaint(store, "large", () => Large.Copy())!.Dispose();
            store.Save();
        }
        // Opened with the key used for the mending save, so in the OtherBuild case the file now
        // belongs to the other build.
        using var mended = PictureStore.Open(path, build, log.Add);
        using var smallAgain = mended.Read("small");
        using var largeAgain = mended.Read("large");
        Assert.True(Same(smallAgain, Small));
        Assert.True(Same(largeAgain, Large));
        Assert.NotEmpty(log);
    }

    private static byte[] Flipped(byte[] bytes, int at)
    {
        var copy = bytes.ToArray();
        // The exclusive or with a nonzero value always changes the byte.
        copy[at] ^= 0x55;
        return copy;
    }

    [Fact]
    public void A_start_that_painted_only_a_little_anew_leaves_the_file_as_it_was()
    {
        var log = new List<string>();
        string path = Stored(log);
        var before = File.ReadAllBytes(path);
        using (var store = PictureStore.Open(path, Build, log.Add))
        {
            store.Read("small")!.Dispose();
            store.Read("large")!.Dispose();
            using var clock = Picture(2, 2, 1, 3);
            // Both stored pictures were read, and the only new one is 2 by 2 pixels; the save
            // judges that too little to rewrite the file.
            PictureStore.ReadOrPaint(store, "clock 0:17", () => clock.Copy())!.Dispose();
            store.Save();
        }
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_start_that_showed_other_pictures_leaves_only_its_own_in_the_file()
    {
        var log = new List<string>();
        string path = Stored(log);
        using var other = Picture(32, 32, 1, 4);
        using (var store = PictureStore.Open(path, Build, log.Add))
        {
            // "large" is deliberately left unread, so the rewritten file must drop it.
            store.Read("small")!.Dispose();
            PictureStore.ReadOrPaint(store, "other", () => other.Copy())!.Dispose();
            store.Save();
            // A picture painted after the first save is not added by a second one, so the count
            // below stays at two.
            PictureStore.ReadOrPaint(store, "after the save", () => other.Copy())!.Dispose();
            store.Save();
        }
        using var next = PictureStore.Open(path, Build, log.Add);
        Assert.Equal(2, next.Count);
        Assert.True(Same(next.Read("small"), Small));
        Assert.True(Same(next.Read("other"), other));
        Assert.Null(next.Read("large"));
        Assert.Null(next.Read("after the save"));
    }

    [Fact]
    public void A_folder_in_the_files_place_is_left_alone_and_nothing_is_read()
    {
        string path = Directory.CreateDirectory(Path.Combine(TestData.NewFolder(), "pictures.cache")).FullName;
        var log = new List<string>();
        using (var store = PictureStore.Open(path, Build, log.Add))
        {
            // With a folder at the path, reads give null and ReadOrPaint still paints; the save
            // must neither throw nor replace the folder.
            Assert.Null(store.Read("small"));
            PictureStore.ReadOrPaint(store, "small", () => Small.Copy())!.Dispose();
            store.Save();
        }
        Assert.True(Directory.Exists(path));
        Assert.NotEmpty(log);
    }
}
