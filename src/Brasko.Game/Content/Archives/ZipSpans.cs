using System.Buffers.Binary;
using System.IO.Compression;

namespace Brasko.Game.Content;

/// <summary>
/// Where each entry of a zip lies in the file, which the base library's reader does not tell. Entries that share bytes
/// let a small file unpack to any size; no zip writer makes them.
/// </summary>
static class ZipSpans
{
    const uint EndSignature = 0x06054b50, EntrySignature = 0x02014b50, LocalSignature = 0x04034b50;
    const uint LargeFormLocator = 0x07064b50;
    const int EndBytes = 22, EntryBytes = 46, LocalBytes = 30, LargeFormLocatorBytes = 20;
    const uint LargeFormMark = uint.MaxValue;

    /// <summary>
    /// True when the directory lists the same entries as the reader found and no two of them overlap. The large form of zip
    /// is refused: it is only needed for sizes far beyond what an archive may unpack to.
    /// </summary>
    public static bool AreApart(FileStream file, IReadOnlyList<ZipArchiveEntry> entries)
    {
        if (FindEnd(file) is not { } end || end.Count != entries.Count) return false;
        var spans = new List<(long Start, long End)>(entries.Count);
        byte[] directory = Read(file, end.DirectoryOffset, end.DirectoryBytes);
        int at = 0;
        for (int i = 0; i < end.Count; i++)
        {
            if (at + EntryBytes > directory.Length || UInt(directory, at) != EntrySignature) return false;
            long packed = UInt(directory, at + 20), offset = UInt(directory, at + 42);
            // The reader has gone through this directory already; an entry it saw otherwise means another directory.
            if (packed == LargeFormMark || offset == LargeFormMark || entries[i].CompressedLength != packed) return false;
            if (offset + LocalBytes > end.DirectoryOffset) return false;
            byte[] local = Read(file, offset, LocalBytes);
            if (UInt(local, 0) != LocalSignature) return false;
            spans.Add((offset, offset + LocalBytes + Short(local, 26) + Short(local, 28) + packed));
            at += EntryBytes + Short(directory, at + 28) + Short(directory, at + 30) + Short(directory, at + 32);
        }

        spans.Sort();
        for (int i = 0; i < spans.Count; i++)
        {
            long next = i + 1 < spans.Count ? spans[i + 1].Start : end.DirectoryOffset;
            if (spans[i].End > next)
            {
                Log.Warning("An archive has entries that overlap.");
                return false;
            }
        }
        return true;
    }

    /// <summary>The directory's place and number of entries, from the record at the end, found as the reader finds it.</summary>
    static (long DirectoryOffset, int DirectoryBytes, int Count)? FindEnd(FileStream file)
    {
        int tailBytes = (int)Math.Min(file.Length, EndBytes + ushort.MaxValue);
        byte[] tail = Read(file, file.Length - tailBytes, tailBytes);
        for (int at = tail.Length - EndBytes; at >= 0; at--)
        {
            if (UInt(tail, at) != EndSignature) continue;
            long offset = UInt(tail, at + 16), size = UInt(tail, at + 12);
            int count = Short(tail, at + 10);
            bool isLargeForm = at >= LargeFormLocatorBytes && UInt(tail, at - LargeFormLocatorBytes) == LargeFormLocator;
            if (isLargeForm || count == ushort.MaxValue || offset == LargeFormMark || offset + size > file.Length) return null;
            return (offset, (int)size, count);
        }
        return null;
    }

    static byte[] Read(FileStream file, long offset, int count)
    {
        byte[] bytes = new byte[count];
        file.Position = offset;
        file.ReadExactly(bytes);
        return bytes;
    }

    static uint UInt(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at));
    static int Short(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
}
