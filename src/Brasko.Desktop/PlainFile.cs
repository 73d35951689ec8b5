using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brasko.Desktop;

/// <summary>
/// Opens a file to add to its end only when it is a plain file standing at its path: never through a link, and never a
/// pipe, a device or a socket, which another program may have put in a log's place. Opening a pipe that nobody reads
/// would wait for good.
/// </summary>
static class PlainFile
{
    /// <summary>The file, made owner-only if it is not there; an <see cref="IOException"/> says why it is refused.</summary>
    public static SafeFileHandle OpenToAppend(string path)
    {
        if (OperatingSystem.IsWindows()) return OpenOnWindows(path);
        try
        {
            return OpenOnUnix(path);
        }
        catch (FileNotFoundException)
        {
            // A new file is made without following anything that stands in its place, then opened like any other.
            new FileStream(path, new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            }).Dispose();
            return OpenOnUnix(path);
        }
    }

    static SafeFileHandle OpenOnWindows(string path)
    {
        // Windows has no flag that refuses a link as it opens, so the path is looked at first.
        var info = new FileInfo(path);
        if (info.LinkTarget is not null || info.Exists && info.Attributes.HasFlag(FileAttributes.ReparsePoint))
            throw new IOException($"{path} is a link");
        return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
    }

    static SafeFileHandle OpenOnUnix(string path)
    {
        // Not waiting, so that a pipe with no reader is refused at once rather than held open until one comes; it makes
        // no difference to a plain file.
        int descriptor = open(path, Flags.WriteOnly | Flags.NoFollow | Flags.NonBlocking | Flags.CloseOnExec);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error == Flags.NoSuchFile) throw new FileNotFoundException(null, path);
            throw new IOException(error == Flags.LinkRefused ? $"{path} is a link"
                : error == Flags.NoReader ? $"{path} is not a plain file" : $"{path}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (IsPlain(descriptor)) return handle;
        handle.Dispose();
        throw new IOException($"{path} is not a plain file");
    }

    static bool IsPlain(int descriptor)
    {
        const int Kind = 0xF000, Plain = 0x8000;
        byte[] status = new byte[512];
        if (OperatingSystem.IsLinux())
        {
            // The extended status has one layout on every processor, and the mode 28 bytes into it.
            const int EmptyPath = 0x1000, WantKind = 0x1, ModeAt = 28;
            return statx(descriptor, "", EmptyPath, WantKind, status) == 0
                && (BitConverter.ToUInt16(status, ModeAt) & Kind) == Plain;
        }
        const int MacModeAt = 4;
        return fstat(descriptor, status) == 0 && (BitConverter.ToUInt16(status, MacModeAt) & Kind) == Plain;
    }

    /// <summary>The flags and error numbers of open(2), which differ between Linux, its ARM builds, and macOS.</summary>
    static class Flags
    {
        static readonly bool isMac = OperatingSystem.IsMacOS();
        static readonly bool isArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;

        public const int WriteOnly = 1;
        public static readonly int NonBlocking = isMac ? 0x4 : 0x800;
        public static readonly int NoFollow = isMac ? 0x100 : isArm ? 0x8000 : 0x20000;
        public static readonly int CloseOnExec = isMac ? 0x1000000 : 0x80000;

        public const int NoSuchFile = 2;
        public const int NoReader = 6;
        public static readonly int LinkRefused = isMac ? 62 : 40;
    }

    // Called with two arguments only: the third, the mode of a new file, is passed differently on some processors.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    static extern int open(string path, int flags);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc")]
    static extern int fstat(int descriptor, [Out] byte[] status);
}
