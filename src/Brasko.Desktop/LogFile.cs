using Serilog;
using Serilog.Events;

namespace Brasko.Desktop;

using Log = Engine.Log;

/// <summary>Writes the game's log to the data folder, in two files of bounded size.</summary>
sealed class LogFile : IDisposable
{
    const long MostBytes = 2_000_000;

    readonly Serilog.Core.Logger logger;

    public LogFile(string dataDir)
    {
        Path = System.IO.Path.Combine(dataDir, "brasko.log");
        logger = new LoggerConfiguration()
            .WriteTo.File(Path, fileSizeLimitBytes: MostBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2, shared: true)
            .CreateLogger();
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        logger.Dispose();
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
