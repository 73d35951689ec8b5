using System.IO.Compression;
using System.IO.Hashing;

namespace Brasko.Game.Content;

/// <summary>
/// Whether a restaurant's archive is whole, reads as art, is no larger inside than art can be, each of its sprites lies on
/// its page as the page's header gives its size, and each of its pages decodes to its last row. It reads the whole file and
/// decodes every page, so it runs beside the game and never in a frame.
/// </summary>
public static class ArchiveCheck
{
    /// <summary>
    /// The most that all of an archive's entries may unpack to. The largest archive we build, the burger's, unpacks to
    /// 2.9 MB; eleven times that leaves the art room to grow for years, and it is read through in well under a second. An
    /// archive built to unpack to gigabytes from a few megabytes is refused before any of it is read.
    /// </summary>
    public const int MostUnpackedBytes = 32 << 20;

    /// <summary>
    /// The most pixels that the pages of one archive may decode to, as their headers give their sizes. The largest bank we
    /// ship, the map's, decodes to 27.8 million pixels (38 pages), the largest restaurant's, the burger's, to 14.2 million and
    /// the largest downloaded one, the mexican's, to 13.2 million. This is 33.5 million, 128 MB at four bytes a pixel: 1.2
    /// times the map's and 2.4 times the burger's, so that a restaurant could grow to the map's size before it met the bound.
    /// An archive of a few tens of kilobytes that puts each sprite on a plain page of the largest side would otherwise hold
    /// gigabytes once its kitchen is drawn. A test keeps every archive we build under half of it.
    /// </summary>
    public const long MostDecodedPixels = 1 << 25;

    /// <summary>
    /// The most that an archive may come to on the wire. The largest we serve, the mexican restaurant's, is 2,869,505 bytes,
    /// and the largest we build, the burger's, 2,926,929; this is 16 MiB, 5.8 times the mexican's. A download is broken
    /// off as soon as more has come, and nothing of it is held until all of it has, so that a host cannot fill the memory.
    /// </summary>
    public const int MostDownloadBytes = 16 << 20;

    const int ChunkBytes = 64 << 10;

    // A zip that is damaged inside still opens, and its kitchen would be drawn without pictures.
    public static bool IsSound(string path)
    {
        try
        {
            using FileStream file = File.OpenRead(path);
            using var zip = new ZipArchive(file, ZipArchiveMode.Read, leaveOpen: true);
            if (!(zip.Entries.Count > 0 && FitsInLimit(zip.Entries) && ZipSpans.AreApart(file, zip.Entries)
                && AreIntact(zip.Entries) && IsArt(zip))) return false;
            Assets.CheckPagesWhole(path);
            return true;
        }
        // The file may say anything, and whatever way its reading fails, the archive is damaged: the check always answers.
        catch (Exception failure)
        {
            Log.Warning($"Cannot read {Path.GetFileName(path)}", failure);
            return false;
        }
    }

    static bool FitsInLimit(IReadOnlyCollection<ZipArchiveEntry> entries)
    {
        long total = 0;
        foreach (ZipArchiveEntry entry in entries) total += entry.Length;
        if (total <= MostUnpackedBytes) return true;
        Log.Warning($"An archive that would unpack to {total} bytes is more than any art needs.");
        return false;
    }

    /// <summary>
    /// The index says what the game reads, of pages that the archive holds and within their edges, which decode to no more
    /// than art needs. A sound zip can say anything, and one that is kept but cannot be read would leave its restaurant shut.
    /// </summary>
    static bool IsArt(ZipArchive zip)
    {
        long pixels = Assets.DecodedPixels(zip);
        if (pixels <= MostDecodedPixels) return true;
        Log.Warning($"An archive whose pages would decode to {pixels} pixels is more than any art needs.");
        return false;
    }

    /// <summary>Each entry unpacks to what it says and matches its checksum. Reading stops where an entry outgrows its size.</summary>
    static bool AreIntact(IReadOnlyCollection<ZipArchiveEntry> entries)
    {
        byte[] chunk = new byte[ChunkBytes];
        foreach (ZipArchiveEntry entry in entries)
        {
            using Stream content = entry.Open();
            var checksum = new Crc32();
            long left = entry.Length;
            // One byte more than is left shows an entry that goes on past its size.
            for (int read; (read = content.Read(chunk, 0, (int)Math.Min(chunk.Length, left + 1))) > 0; left -= read)
            {
                if (read > left) return false;
                checksum.Append(chunk.AsSpan(0, read));
            }
            if (left != 0 || checksum.GetCurrentHashAsUInt32() != entry.Crc32) return false;
        }
        return true;
    }
}
