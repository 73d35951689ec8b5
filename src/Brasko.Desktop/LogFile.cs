using Serilog;
using Serilog.Events;

namespace Brasko.Desktop;

using Log = Engine.Log;

/// <summary>Writes the game's log to the data folder, in two files of bounded size.</summary>
sealed class LogFile : IDisposable
{
    const long MostBytes = 2_000_000;
    const string FileName = "brasko.log";

    readonly RollingLog? file;
    readonly Serilog.Core.Logger logger;

    /// <param name="firstLine">Written as soon as the file is open, ahead of anything else.</param>
    public LogFile(string dataDir, string firstLine)
    {
        // A fatal error names the log, so it must be where it is said to be, also when the data folder refuses it.
        string wanted = System.IO.Path.Combine(dataDir, FileName);
        Path = wanted;
        string? refused = null, why = null;
        file = TryOpen(wanted, makeFolder: true, out why);
        if (file is null && Fallback(out refused) is { } fallback) (file, Path) = fallback;

        // The logger lays out each line; only the file beneath it is our own, since no file it opens itself can be kept from
        // following a link or waiting on a pipe.
        logger = new LoggerConfiguration().WriteTo.Sink(new LogSink(file)).CreateLogger();
        Write(LogLevel.Info, firstLine);
        if (Path != wanted) Write(LogLevel.Warning, $"The log cannot be kept in {wanted} ({why}), so it is in {Path}.");
        if (refused is not null) Write(LogLevel.Warning, $"{refused} is not a folder of the player's own, so the log is in {Path}.");
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        logger.Dispose();
        file?.Dispose();
    }

    /// <summary>
    /// The log in the player's own folder under the temporary folder, for when the data folder refuses it; null when there
    /// is no such folder either, and the log then goes nowhere.
    /// </summary>
    static (RollingLog, string)? Fallback(out string? refused)
    {
        if (PrivateFolder.Make("Brasko", out refused) is not { } folder) return null;
        string path = System.IO.Path.Combine(folder, FileName);
        if (TryOpen(path, makeFolder: false, out _) is { } log) return (log, path);

        // Nobody else can put anything into the folder, but the log is never written through a link or into a pipe all the
        // same: whatever stands in its place is removed, and a new log made.
        try
        {
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null) Directory.Delete(path);
            else File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return TryOpen(path, makeFolder: false, out _) is { } made ? (made, path) : null;
    }

    static RollingLog? TryOpen(string path, bool makeFolder, out string? why)
    {
        why = null;
        try
        {
            if (makeFolder) Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            return RollingLog.Open(path, MostBytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            why = exception.Message;
            return null;
        }
    }

    void Write(LogLevel level, string message) => logger.Write(
        level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        },
        "{Message:l}", message);
}
