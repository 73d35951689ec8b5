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
        if (!CanAppend(Path)) Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), FileName);
        // Setting the logger up and opening its file take a while at launch, so they are done beside the window's opening,
        // and only a line that is written meanwhile waits for them.
        string path = Path;
        logger = Task.Run(() =>
        {
            Serilog.Core.Logger logger = new LoggerConfiguration()
                .WriteTo.File(path, fileSizeLimitBytes: MostBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2, shared: true)
                .CreateLogger();
            logger.Information("{Message:l}", firstLine);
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
