namespace Brasko.Engine;

/// <summary>The calendar clock, for everything that outlasts a run.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;
    public static DateTime Now => Provider.GetLocalNow().DateTime;
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}
