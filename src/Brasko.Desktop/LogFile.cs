using Serilog;
using Serilog.Events;

namespace Brasko.Desktop;

using Log = Engine.Log;

/// <summary>Writes the game's log to the data folder, in two files of bounded size.</summary>
sealed class LogFile : IDisposable
{
    const long MostBytes = 2_000_000;
    const string FileName = "brasko.log";

    readonly Task<Serilog.Core.Logger> logger;

    /// <param name="firstLine">Written as soon as the file is open, ahead of anything else.</param>
    public LogFile(string dataDir, string firstLine)
    {
        // A fatal error names the log, so it must be where it is said to be, also when the data folder refuses it.
        Path = System.IO.Path.Combine(dataDir, FileName);
        string? refused = null;
        if (!CanAppend(Path)) Path = Fallback(out refused) ?? Path;
        // Setting the logger up and opening its file take a while at launch, so they are done beside the window's opening,
        // and only a line that is written meanwhile waits for them.
        string path = Path;
        logger = Task.Run(() =>
        {
            Serilog.Core.Logger logger = new LoggerConfiguration()
                .WriteTo.File(path, fileSizeLimitBytes: MostBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2, shared: true)
                .CreateLogger();
            logger.Information("{Message:l}", firstLine);
            if (refused is not null)
                logger.Warning("{Message:l}", $"{refused} is not a folder of the player's own, so the log is in {path}.");
            return logger;
        });
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        logger.GetAwaiter().GetResult().Dispose();
    }

    /// <summary>
    /// The log in the player's own folder under the temporary folder, for when the data folder refuses it; null when there
    /// is no such folder either, and the log then goes nowhere.
    /// </summary>
    static string? Fallback(out string? refused)
    {
        if (PrivateFolder.Make("Brasko", out refused) is not { } folder) return null;
        string path = System.IO.Path.Combine(folder, FileName);
        try
        {
            // Nobody else can put anything into the folder, but the log is never opened through a link all the same: a
            // link there is removed, and a new log is made where none was, which never follows one.
            if (!PrivateFolder.IsPlain(path)) File.Delete(path);
            if (!File.Exists(path)) new FileStream(path, Private(FileMode.CreateNew)).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
        return path;
    }

    static FileStreamOptions Private(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }

    static bool CanAppend(string path)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    void Write(LogLevel level, string message) => logger.GetAwaiter().GetResult().Write(
        level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        },
        "{Message:l}", message);
}
