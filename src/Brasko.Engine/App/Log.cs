namespace Brasko.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>A warning is a failure that the game expects and handles. An error is a bug: tests fail on it.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);
    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);
    public static void Warning(string message, Exception cause) => Warning($"{message}: {cause.Message}");
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);
    public static void Error(Exception exception) => Error(exception.ToString());
    public static void Error(string message, Exception cause) => Error($"{message}: {cause}");
}
