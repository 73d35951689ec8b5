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

    public LogFile(string dataDir)
    {
        // A fatal error names the log, so it must be where it is said to be, also when the data folder refuses it.
        Path = System.IO.Path.Combine(dataDir, FileName);
        if (!CanAppend(Path)) Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), FileName);
        // Setting the logger up takes a while at launch, so it is done beside the window's opening; the first line waits.
        string path = Path;
        logger = Task.Run(() => new LoggerConfiguration()
            .WriteTo.File(path, fileSizeLimitBytes: MostBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2, shared: true)
            .CreateLogger());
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
