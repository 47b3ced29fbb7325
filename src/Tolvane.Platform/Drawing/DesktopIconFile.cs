using System.Collections.Immutable;
using System.Buffers.Binary;

namespace Tolvane.Platform.Drawing;

/// <summary>The icon files of Windows (.ico) and macOS (.icns), each holding one picture per size as a PNG.</summary>
public static class DesktopIconFile
{
    /// <summary>The sizes of a Windows icon: the small ones of menus and title bars up to the large one of Explorer.</summary>
    public static readonly ImmutableArray<int> IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>Each macOS icon type and its size: the 1x and 2x (Retina) pictures of 16 to 512 points.</summary>
    public static readonly ImmutableArray<(string Type, int Size)> IcnsTypes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>The file for <paramref name="path"/>'s kind (by its extension); null for any other kind.</summary>
    public static byte[]? For(string path, Func<int, byte[]> png) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".ico" => Ico(png),
        ".icns" => Icns(png),
        _ => null,
    };

    /// <summary>An icon directory of PNG pictures (which Windows reads at every size since Vista).</summary>
    public static byte[] Ico(Func<int, byte[]> png)
    {
        const int HeaderBytes = 6, EntryBytes = 16;
        var pictures = IcoSizes.Select(png).ToArray();
        var file = new byte[HeaderBytes + EntryBytes * pictures.Length + pictures.Sum(p => p.Length)];
        var header = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)pictures.Length);
        int offset = HeaderBytes + EntryBytes * pictures.Length;
        for (int i = 0; i < pictures.Length; i++)
        {
            var entry = header.Slice(HeaderBytes + EntryBytes * i, EntryBytes);
            // A size of 256 is written as 0.
            entry[0] = entry[1] = (byte)(IcoSizes[i] & 0xFF);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)pictures[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            pictures[i].CopyTo(file, offset);
            offset += pictures[i].Length;
        }
        return file;
    }

    /// <summary>An icon family: a big-endian length after each four-letter type, the whole file's first.</summary>
    public static byte[] Icns(Func<int, byte[]> png)
    {
        var bySize = IcnsTypes.Select(t => t.Size).Distinct().ToDictionary(size => size, png);
        using var file = new MemoryStream();
        Chunk(file, "icns", 8 + IcnsTypes.Sum(t => 8 + bySize[t.Size].Length));
        foreach (var (type, size) in IcnsTypes)
        {
            Chunk(file, type, 8 + bySize[size].Length);
            file.Write(bySize[size]);
        }
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, int bytes)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteUInt32BigEndian(header[4..], (uint)bytes);
        file.Write(header);
    }
}
