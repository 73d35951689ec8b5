using System.IO.Compression;

namespace Brasko.Game.Content;

/// <summary>
/// Notes beside the downloaded archives which build of the art they are. Code and pictures change together, so the
/// archives of another build would lack sprites.
/// </summary>
public static class ArchiveEdition
{
    public static string NotePath => Path.Combine(DownloadAsset.Folder, "edition.txt");

    /// <summary>Notes this build's edition. True when another was noted, or none: then nothing downloaded counts.</summary>
    public static bool Renew()
    {
        try
        {
            string edition = string.Join(' ', Restaurant.All.Where(restaurant => !restaurant.IsPackaged).Select(Checksum));
            if (File.Exists(NotePath) && File.ReadAllText(NotePath) == edition) return false;
            // The note follows the caller's reset to the disk, or a crash in between would pass old archives as new.
            Prefs.WhenSaved(() => SafeFile.Replace(NotePath, draft => File.WriteAllText(draft, edition), isSound: _ => true));
            return true;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot tell whether the downloaded archives are current: {failure.Message}");
            return false;
        }
    }

    // The zip's directory holds each entry's checksum, so no picture has to be read.
    static uint Checksum(Restaurant restaurant)
    {
        using var zip = ZipFile.OpenRead(DownloadAsset.ShippedPathOf(restaurant));
        return zip.Entries.Aggregate(0u, (sum, entry) => sum + entry.Crc32);
    }
}
