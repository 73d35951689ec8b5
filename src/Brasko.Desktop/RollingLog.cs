using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Brasko.Desktop;

/// <summary>
/// A log in two files of bounded size: the one at its path, which is always the newest, and the one before it beside it
/// (<c>brasko_001.log</c> for <c>brasko.log</c>). Only the newest is ever opened, and only when it is a plain file; the
/// older one is made by moving the newest into its name, which replaces whatever stands there and follows no link.
/// </summary>
sealed class RollingLog : IDisposable
{
    readonly string path, older;
    readonly long mostBytes;
    readonly Lock writing = new();
    SafeFileHandle? file;

    RollingLog(string path, long mostBytes, SafeFileHandle file)
    {
        (this.path, this.mostBytes, this.file) = (path, mostBytes, file);
        older = OlderOf(path);
    }

    /// <summary>The log at the path; an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> says why not.</summary>
    public static RollingLog Open(string path, long mostBytes)
    {
        var log = new RollingLog(path, mostBytes, PlainFile.OpenToAppend(path));
        log.RemoveEarlierVersionsFiles();
        return log;
    }

    public static string OlderOf(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + "_001" + Path.GetExtension(path));

    public void Write(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        lock (writing)
        {
            try
            {
                if (file is null) return;
                long length = RandomAccess.GetLength(file);
                if (length > 0 && length + bytes.Length > mostBytes) Roll();
                RandomAccess.Write(file, bytes, RandomAccess.GetLength(file));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A log that the disk refuses costs the lines, not the game.
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>When no file of bounded size can be had, the log stops rather than grow.</summary>
    void Roll()
    {
        file!.Dispose();
        file = null;
        string? lost = null;
        try
        {
            File.Move(path, older, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Something the log cannot replace stands in the older one's place, so the older lines go.
            lost = exception.Message;
            File.Delete(path);
        }
        file = PlainFile.OpenToAppend(path);
        if (lost is not null)
        {
            RandomAccess.Write(file, Encoding.UTF8.GetBytes(
                $"The older log cannot be kept as {Path.GetFileName(older)}, so it was started anew: {lost}{Environment.NewLine}"),
                0);
        }
    }

    // Earlier versions numbered every file after the first, and kept the last two.
    void RemoveEarlierVersionsFiles()
    {
        string folder = Path.GetDirectoryName(path)!, stem = Path.GetFileNameWithoutExtension(path);
        try
        {
            foreach (string earlier in Directory.EnumerateFiles(folder, $"{stem}_???{Path.GetExtension(path)}"))
                if (earlier != older && int.TryParse(Path.GetFileNameWithoutExtension(earlier)[(stem.Length + 1)..], out _))
                    File.Delete(earlier);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }
}
