namespace Brasko.Engine;

/// <summary>What the host (the window, or the harness) decides for one run.</summary>
public sealed record AppOptions
{
    public required string DataDir { get; init; }
    public string ContentDir { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public bool IsDev { get; init; }
    public bool IsOffline { get; init; }
    public string? ServerUrl { get; init; }

    /// <summary>A language tag such as "en" or "pt-BR".</summary>
    public string SystemLanguage { get; init; } = "en";
}
