/*
 * Parses the icon files built by DesktopIconFile byte by byte and checks that their tables match
 * the pictures inside. Both builders take Picture as the source of image data; its length equals
 * the size asked for, so a slice of the result reveals which picture it is. The Windows test
 * follows offsets from a directory, while the macOS test walks from chunk to chunk.
 */
using System.Buffers.Binary;
using Tolvane.Platform.Drawing;

namespace Tolvane.Tests.Platform;

public class DesktopIconFileTests
{
    /// <summary>A stand-in picture of a size: as many bytes as pixels on a side, each the size's low byte, so a picture
    /// found at the wrong place or of the wrong length shows.</summary>
    private static byte[] Picture(int size) => Enumerable.Repeat((byte)(size % 251 + 1), size).ToArray();

    [Fact]
    public void A_windows_icon_lists_each_size_once_pointing_at_its_own_picture()
    {
        var file = DesktopIconFile.Ico(Picture);

        // The header is three little-endian 16-bit numbers: 0, then 1 for an icon, then the number
        // of entries.
        Assert.Equal([0, 0, 1, 0], file[..4]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var found = new List<int>();
        // Pictures start right after the 6-byte header and the 16-byte entries. From here on, end
        // is where the next picture must begin, which rules out gaps and overlaps.
        int end = 6 + 16 * count;
        for (int i = 0; i < count; i++)
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            // One byte cannot hold 256, so the format writes it as 0.
            int size = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal(entry[0], entry[1]);
            int length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]), offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            Assert.Equal(end, offset);
            Assert.Equal(Picture(size), file[offset..(offset + length)]);
            end = offset + length;
            found.Add(size);
        }
        Assert.Equal(file.Length, end);
        Assert.Equal(DesktopIconFile.IcoSizes, found);
        Assert.Contains(256, found);
    }

    [Fact]
    public void A_macos_icon_family_holds_every_size_up_to_1024_in_chunks_that_add_up()
    {
        var file = DesktopIconFile.Icns(Picture);

        Assert.Equal("icns"u8.ToArray(), file[..4]);
        Assert.Equal(file.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4)));
        var found = new List<(string, int)>();
        // A chunk is a 4-letter type, a big-endian length and the picture. The length counts those
        // 8 leading bytes, so the picture starts at 8 and adding the length reaches the next
        // chunk.
        for (int at = 8; at < file.Length;)
        {
            string type = System.Text.Encoding.ASCII.GetString(file, at, 4);
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 4));
            var picture = file[(at + 8)..(at + length)];
            found.Add((type, picture.Length));
            Assert.Equal(Picture(picture.Length), picture);
            at += length;
        }
        Assert.Equal(DesktopIconFile.IcnsTypes, found);
        Assert.Equal(1024, found.Max(f => f.Item2));
    }

    /// <summary>
    /// Case is ignored in the extension, and a path with another extension or none gives null.
    /// </summary>
    [Theory]
    [InlineData("tolvane.ico", true)]
    [InlineData("Tolvane.ICNS", true)]
    [InlineData("tolvane.png", false)]
    [InlineData("tolvane", false)]
    public void The_kind_follows_the_extension(string path, bool icon) => Assert.Equal(icon, DesktopIconFile.For(path, Picture) != null);
}
