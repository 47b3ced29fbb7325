namespace Tolvane.Platform.Storage;

/// <summary>UTF-8 text as editors save it: some put a byte-order mark first, which JSON readers do not expect.</summary>
internal static class Utf8Text
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] text) =>
        text.AsSpan().StartsWith(ByteOrderMark) ? text.AsMemory(ByteOrderMark.Length) : text;
}
