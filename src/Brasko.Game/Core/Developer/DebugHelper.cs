using System.Globalization;

namespace Brasko.Game.Core;

/// <summary>The log of tester devices; silent on all others.</summary>
public static class DebugHelper
{
    public static void Log(object? msg)
    {
        if (GameSetting.isTester) Engine.Log.Info($"{msg}");
    }

    /// <summary>For failures that the game handles, which is why they are written as warnings.</summary>
    public static void LogError(object? msg)
    {
        if (GameSetting.isTester) Engine.Log.Warning($"{msg}");
    }

    public static void LogErrorFormat(string format, params object?[] msg) =>
        LogError(string.Format(CultureInfo.InvariantCulture, format, msg));
}
