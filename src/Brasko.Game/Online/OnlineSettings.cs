namespace Brasko.Game.Online;

/// <summary>Addresses and ids from config/online.json. A server named on the command line stands in for both hosts.</summary>
public sealed record OnlineSettings
{
    public static OnlineSettings Current => field ??= ConfigFile.Load<OnlineSettings>("online");

    public string ApiServer { get => GivenServer ?? field; init; } = "";
    public string ConfigServer { get => GivenServer ?? field; init; } = "";
    public string SocialAppId { get; init; } = "";
    public string SheetAddress { get; init; } = "";
    public string SheetId { get; init; } = "";
    public string SheetPassword { get; init; } = "";

    static string? GivenServer => string.IsNullOrEmpty(App.ServerUrl) ? null : App.ServerUrl.TrimEnd('/');
}
