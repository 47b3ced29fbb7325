using System.Buffers.Binary;
using System.IO.Hashing;
using System.Reflection;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Tolvane.Platform.Drawing;

namespace Tolvane.Platform.Storage;

/// <summary>One file of the pictures the start of the last run painted, so the next start can show them without painting.
/// Each is found by a key naming everything its pixels depend on; the file is bound to the build that wrote it. An
/// entry that is missing, cut short or does not match its checksum is not given out (it is painted again), and a file
/// that does not read as a whole is taken as empty. What a start used and painted is written back once its first
/// screen is drawn, so the file holds one start's pictures.</summary>
public sealed class PictureStore : IDisposable
{
    private static ReadOnlySpan<byte> Magic => "TOLVPICS"u8;
    private const int Version = 1;
    private const int HeaderBytes = 8 + 4 + 16 + 4 + 4 + 8;
    private const int MaxEntries = 4096, MaxKeyBytes = 1 << 16, MaxSide = 16384, MaxLevels = 16;
    public const long MaxFileBytes = 256L << 20;

    private readonly string path;
    private readonly byte[] build;
    private readonly Action<string> log;
    private readonly ReaderWriterLockSlim gate = new();
    private readonly Lock keptLock = new();
    private SafeFileHandle? file;
    private Dictionary<string, Entry> index = [];
    private readonly HashSet<string> used = [];
    private readonly Dictionary<string, PicturePixels> kept = [];
    private bool keeping = true;

    private readonly record struct Entry(int Width, int Height, int Levels, long Offset, long Length, ulong Checksum);

    private PictureStore(string path, byte[] build, Action<string> log)
    {
        this.path = path;
        this.build = build;
        this.log = log;
        Load();
    }

    /// <summary>The store in the file at <paramref name="path"/>, for pictures of the build <paramref name="build"/>
    /// (16 bytes); a missing file is an empty store.</summary>
    public static PictureStore Open(string path, ReadOnlySpan<byte> build, Action<string> log)
    {
        if (build.Length != 16) throw new ArgumentException("a build is named by 16 bytes", nameof(build));
        return new PictureStore(path, build.ToArray(), log);
    }

    /// <summary>16 bytes that change whenever any of the assemblies is built anew.</summary>
    public static byte[] BuildOf(params Assembly[] assemblies)
    {
        var hash = new XxHash128();
        foreach (var assembly in assemblies) hash.Append(assembly.ManifestModule.ModuleVersionId.ToByteArray());
        return hash.GetCurrentHash();
    }

    public int Count
    {
        get
        {
            gate.EnterReadLock();
            try { return index.Count; }
            finally { gate.ExitReadLock(); }
        }
    }

    /// <summary>The picture kept under the key, checked whole; null when there is none or it does not check.</summary>
    public PicturePixels? Read(string key)
    {
        gate.EnterReadLock();
        try
        {
            if (file == null || !index.TryGetValue(key, out var entry)) return null;
            var pixels = PicturePixels.Allocate(entry.Width, entry.Height, entry.Levels);
            if (ReadWhole(file, pixels.Bytes, entry.Offset) && XxHash3.HashToUInt64(pixels.Bytes) == entry.Checksum)
            {
                lock (keptLock) used.Add(key);
                return pixels;
            }
            pixels.Dispose();
            log($"picture store {path}: the entry for {Shown(key)} does not check; it is painted again");
            return null;
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            log($"picture store {path}: cannot read {Shown(key)}: {e.Message}");
            return null;
        }
        finally { gate.ExitReadLock(); }
    }

    /// <summary>The picture the store keeps under the key; else the one <paramref name="paint"/> paints, kept under it
    /// while the start keeps. Without a store or a key, painted.</summary>
    public static PicturePixels? ReadOrPaint(PictureStore? store, string? key, Func<PicturePixels?> paint)
    {
        if (store == null || key == null) return paint();
        if (store.Read(key) is { } kept) return kept;
        var painted = paint();
        if (painted != null) store.Keep(key, painted);
        return painted;
    }

    /// <summary>Until the start is saved, takes a copy of a picture painted now under its key.</summary>
    private void Keep(string key, PicturePixels pixels)
    {
        if (Encoding.UTF8.GetByteCount(key) > MaxKeyBytes) return;
        lock (keptLock)
        {
            if (!keeping || kept.ContainsKey(key) || kept.Count + used.Count >= MaxEntries) return;
            kept[key] = pixels.Copy();
        }
    }

    /// <summary>Writes back the pictures this start read and painted, unless they differ little from the file's: a start
    /// that painted only a few bytes anew (a clock's text, say), and left few of the file's unread, leaves it as it is.
    /// Nothing is kept after this, and a start saves once.</summary>
    public void Save()
    {
        Dictionary<string, PicturePixels> painted;
        HashSet<string> read;
        lock (keptLock)
        {
            if (!keeping) return;
            keeping = false;
            (painted, read) = (new(kept), [.. used]);
            kept.Clear();
        }
        try
        {
            gate.EnterWriteLock();
            try
            {
                if (!WorthWriting(painted, read)) return;
                byte[] content = Compose(read, painted);
                Close();
                AtomicFile.Write(path, content);
                log($"picture store {path}: kept {read.Count} pictures read and {painted.Count} painted this start");
                Load();
            }
            catch (Exception e) when (FileFailure.IsExpected(e))
            {
                log($"picture store {path}: cannot write it: {e.Message}");
            }
            finally { gate.ExitWriteLock(); }
        }
        finally
        {
            foreach (var pixels in painted.Values) pixels.Dispose();
        }
    }

    /// <summary>Rewrites are for a start that shows a good part of the file changed.</summary>
    private const int ChangedShare = 8;

    private bool WorthWriting(Dictionary<string, PicturePixels> painted, HashSet<string> read)
    {
        long paintedBytes = painted.Values.Sum(p => p.Length), readBytes = read.Sum(k => index[k].Length);
        long unreadBytes = index.Where(e => !read.Contains(e.Key)).Sum(e => e.Value.Length);
        return paintedBytes * ChangedShare > paintedBytes + readBytes || unreadBytes * ChangedShare > index.Values.Sum(e => e.Length);
    }

    private byte[] Compose(HashSet<string> read, Dictionary<string, PicturePixels> painted)
    {
        var entries = new List<(byte[] Key, int Width, int Height, int Levels, long Length, Func<byte[], long, bool> Fill)>();
        foreach (var key in read.Where(k => !painted.ContainsKey(k)))
        {
            var e = index[key];
            entries.Add((Encoding.UTF8.GetBytes(key), e.Width, e.Height, e.Levels, e.Length,
                (into, at) => ReadWhole(file!, into.AsSpan((int)at, (int)e.Length), e.Offset) && XxHash3.HashToUInt64(into.AsSpan((int)at, (int)e.Length)) == e.Checksum));
        }
        foreach (var (key, p) in painted)
            entries.Add((Encoding.UTF8.GetBytes(key), p.Width, p.Height, p.Levels, p.Length, (into, at) => { p.Bytes.CopyTo(into.AsSpan((int)at)); return true; }));
        int indexBytes = entries.Sum(e => 4 + e.Key.Length + 4 * 3 + 8 * 3);
        long total = HeaderBytes + indexBytes + entries.Sum(e => e.Length);
        if (total > MaxFileBytes) throw new IOException($"the pictures would take {total} bytes, more than the {MaxFileBytes} allowed");
        var content = new byte[total];
        long payload = HeaderBytes + indexBytes;
        int at = HeaderBytes;
        int count = 0;
        foreach (var e in entries)
        {
            if (!e.Fill(content, payload)) continue;
            var span = content.AsSpan(at);
            BinaryPrimitives.WriteInt32LittleEndian(span, e.Key.Length);
            e.Key.CopyTo(span[4..]);
            span = span[(4 + e.Key.Length)..];
            BinaryPrimitives.WriteInt32LittleEndian(span, e.Width);
            BinaryPrimitives.WriteInt32LittleEndian(span[4..], e.Height);
            BinaryPrimitives.WriteInt32LittleEndian(span[8..], e.Levels);
            BinaryPrimitives.WriteInt64LittleEndian(span[12..], payload);
            BinaryPrimitives.WriteInt64LittleEndian(span[20..], e.Length);
            BinaryPrimitives.WriteUInt64LittleEndian(span[28..], XxHash3.HashToUInt64(content.AsSpan((int)payload, (int)e.Length)));
            at += 4 + e.Key.Length + 36;
            payload += e.Length;
            count++;
        }
        var header = content.AsSpan(0, HeaderBytes);
        Magic.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], Version);
        build.CopyTo(header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], count);
        BinaryPrimitives.WriteInt32LittleEndian(header[32..], at - HeaderBytes);
        BinaryPrimitives.WriteUInt64LittleEndian(header[36..], XxHash3.HashToUInt64(content.AsSpan(HeaderBytes, at - HeaderBytes)));
        // An entry that no longer read back leaves a gap of unused bytes; the file stays whole.
        return payload == total ? content : content.AsSpan(0, (int)payload).ToArray();
    }

    /// <summary>Opens the file and reads its index; anything that does not check leaves the store empty.</summary>
    private void Load()
    {
        index = [];
        if (!File.Exists(path)) return;
        try
        {
            var stream = SafeFile.OpenRead(path, MaxFileBytes);
            file = stream.SafeFileHandle;
            if (ReadIndex(file, RandomAccess.GetLength(file), out int cut) is { } entries) index = entries;
            else
            {
                log($"picture store {path} is not whole or is of another build; its pictures are painted again");
                Close();
            }
            if (cut > 0) log($"picture store {path}: {cut} of its pictures are cut short; they are painted again");
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            log($"picture store {path}: cannot open it: {e.Message}");
            Close();
        }
    }

    /// <summary>The entries of a whole index, without those whose pixels the file cuts short (<paramref name="cut"/>).</summary>
    private Dictionary<string, Entry>? ReadIndex(SafeFileHandle handle, long length, out int cut)
    {
        cut = 0;
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (length < HeaderBytes || !ReadWhole(handle, header, 0) || !header[..8].SequenceEqual(Magic)
            || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != Version || !header.Slice(12, 16).SequenceEqual(build))
            return null;
        int count = BinaryPrimitives.ReadInt32LittleEndian(header[28..]), indexBytes = BinaryPrimitives.ReadInt32LittleEndian(header[32..]);
        if (count is < 0 or > MaxEntries || indexBytes < 0 || indexBytes > length - HeaderBytes) return null;
        var bytes = new byte[indexBytes];
        if (!ReadWhole(handle, bytes, HeaderBytes) || XxHash3.HashToUInt64(bytes) != BinaryPrimitives.ReadUInt64LittleEndian(header[36..])) return null;
        var entries = new Dictionary<string, Entry>(count);
        ReadOnlySpan<byte> rest = bytes;
        for (int i = 0; i < count; i++)
        {
            if (rest.Length < 4) return null;
            int keyBytes = BinaryPrimitives.ReadInt32LittleEndian(rest);
            if (keyBytes is < 0 or > MaxKeyBytes || rest.Length < 4 + keyBytes + 36) return null;
            string key = Encoding.UTF8.GetString(rest.Slice(4, keyBytes));
            rest = rest[(4 + keyBytes)..];
            var entry = new Entry(BinaryPrimitives.ReadInt32LittleEndian(rest), BinaryPrimitives.ReadInt32LittleEndian(rest[4..]),
                BinaryPrimitives.ReadInt32LittleEndian(rest[8..]), BinaryPrimitives.ReadInt64LittleEndian(rest[12..]),
                BinaryPrimitives.ReadInt64LittleEndian(rest[20..]), BinaryPrimitives.ReadUInt64LittleEndian(rest[28..]));
            rest = rest[36..];
            if (Fits(entry, HeaderBytes + indexBytes, length)) entries[key] = entry;
            else cut++;
        }
        return entries;
    }

    /// <summary>A size a texture can have, whose pixels lie within the file after the index.</summary>
    private static bool Fits(Entry e, long payloadStart, long length) =>
        e.Width is > 0 and <= MaxSide && e.Height is > 0 and <= MaxSide && e.Levels is > 0 and <= MaxLevels
        && e.Levels <= PicturePixels.FullChain(e.Width, e.Height) && e.Length == PicturePixels.ByteCount(e.Width, e.Height, e.Levels)
        && e.Length <= int.MaxValue && e.Offset >= payloadStart && e.Offset <= length - e.Length;

    private static bool ReadWhole(SafeFileHandle handle, Span<byte> into, long offset)
    {
        while (into.Length > 0)
        {
            int read = RandomAccess.Read(handle, into, offset);
            if (read <= 0) return false;
            into = into[read..];
            offset += read;
        }
        return true;
    }

    private static string Shown(string key) => key.Length <= 60 ? key : key[..60] + "…";

    private void Close()
    {
        file?.Dispose();
        file = null;
        index = [];
    }

    public void Dispose()
    {
        gate.EnterWriteLock();
        try { Close(); }
        finally { gate.ExitWriteLock(); }
        lock (keptLock)
        {
            foreach (var pixels in kept.Values) pixels.Dispose();
            kept.Clear();
        }
    }
}
