namespace Brasko.Game.Tests;

/// <summary>Reads what the analytics stand-ins have written.</summary>
static class Reports
{
    public const string App = LocalAppAnalytics.Service, Play = LocalPlayAnalytics.Service, Social = LocalSocialEvents.Service;

    /// <summary>Starts the services without the rest of the start-up scene, and waits for their answers.</summary>
    public static GameDriver StartServices(this GameDriver game)
    {
        TelemetryStartUp.Build(Scenes.Canvas, driver: null);
        return game.Wait(0.5f);
    }

    public static List<Journal.Entry> Of(string service, string kind = "event") =>
        Journal.Read().FindAll(entry => entry.Service == service && entry.Kind == kind);

    public static string[] Names(string service) => [.. Of(service).Select(entry => entry.Name)];

    /// <summary>The parameters of the last event of that name, as "key=value key=value".</summary>
    public static string Parameters(string service, string name) =>
        string.Join(' ', Of(service).Last(entry => entry.Name == name).Parameters!.Select(p => $"{p.Key}={p.Value}"));

    public static string? Value(string service, string kind, string name) =>
        Of(service, kind).LastOrDefault(entry => entry.Name == name)?.Value?.ToString();
}
