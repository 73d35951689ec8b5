using System.Runtime.InteropServices;

namespace Brasko.Desktop;

/// <summary>
/// A folder of the player's own under the temporary folder, which on Linux every user of the machine shares: any of them
/// may have put a link, or a folder of theirs, where the player's would be.
/// </summary>
static class PrivateFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute |
        UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Where the player's own folder is, whoever made what stands there.</summary>
    public static string PathOf(string game) => Path.Combine(Path.GetTempPath(),
        OperatingSystem.IsWindows() ? game : $"{game.ToLowerInvariant()}-{geteuid()}");

    /// <summary>
    /// The player's folder, made if need be; or, when what stands in its place is not one, a new folder that only the
    /// player can enter. Null when the temporary folder takes neither.
    /// </summary>
    public static string? Make(string game, out string? refused)
    {
        string folder = PathOf(game);
        refused = null;
        try
        {
            if (!Exists(folder))
            {
                if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
                else Directory.CreateDirectory(folder, OwnerOnly);
            }
            if (IsOwn(folder)) return folder;

            refused = folder;
            return Directory.CreateTempSubdirectory(game.ToLowerInvariant() + "-").FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether the file itself stands at the path, not a link to one, so that opening it reaches no other.</summary>
    public static bool IsPlain(string path) => new FileInfo(path).LinkTarget is null;

    static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>A folder, not a link, that is the player's and that nobody else can enter.</summary>
    static bool IsOwn(string folder)
    {
        var info = new DirectoryInfo(folder);
        if (!info.Exists || info.LinkTarget is not null || info.Attributes.HasFlag(FileAttributes.ReparsePoint)) return false;

        // The temporary folder of Windows is the user's own already.
        if (OperatingSystem.IsWindows()) return true;
        return OwnerOf(folder) == geteuid() && (info.UnixFileMode & Others) == 0;
    }

    /// <summary>The user id that owns the path itself, not what a link there leads to; null when it cannot be told.</summary>
    static uint? OwnerOf(string path)
    {
        byte[] status = new byte[512];
        if (OperatingSystem.IsLinux())
        {
            // The extended status has one layout on every processor, and the owner 20 bytes into it.
            const int CurrentFolder = -100, NoFollow = 0x100, Owner = 0x8, OwnerAt = 20;
            return statx(CurrentFolder, path, NoFollow, Owner, status) == 0 ? BitConverter.ToUInt32(status, OwnerAt) : null;
        }
        if (OperatingSystem.IsMacOS())
        {
            const int OwnerAt = 16;
            return lstat(path, status) == 0 ? BitConverter.ToUInt32(status, OwnerAt) : null;
        }
        return null;
    }

    [DllImport("libc")]
    static extern uint geteuid();

    [DllImport("libc", CharSet = CharSet.Ansi)]
    static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    static extern int lstat(string path, [Out] byte[] status);
}
