using System.Globalization;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Brasko.Desktop;

/// <summary>Lays each of the logger's events out as one line and hands it to the log's own file, if it has one.</summary>
sealed class LogSink(RollingLog? file) : ILogEventSink
{
    readonly MessageTemplateTextFormatter layout =
        new("{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Message:l}{NewLine}{Exception}", CultureInfo.InvariantCulture);

    public void Emit(LogEvent logEvent)
    {
        if (file is null) return;
        using var line = new StringWriter(CultureInfo.InvariantCulture);
        layout.Format(logEvent, line);
        file.Write(line.ToString().TrimEnd('\r', '\n'));
    }
}
