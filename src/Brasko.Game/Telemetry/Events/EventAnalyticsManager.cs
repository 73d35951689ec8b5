namespace Brasko.Game.Telemetry;

/// <summary>
/// The catalogue of named events. Dashboards know each name exactly as it is written here, slips included. As a
/// component of the start-up scene it reports the app's activation and lets the downloads begin.
/// </summary>
public sealed partial class EventAnalyticsManager : Component
{
    public const string LastPlayKey = "LAST_LEVEL_PLAY", LastWinKey = "LAST_LEVEL_WIN", LastLoseKey = "LAST_LEVEL_LOSE";
    const string NoLevel = "0_0_0";

    /// <summary>The start-up driver's node, which stays inactive until this component's first frame.</summary>
    public Node? easyDownload;

    protected override void OnCreate() => ReportActivation();

    protected override void OnFirstFrame()
    {
        easyDownload?.SetActive(true);
        Outside.Attribution.Start();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) ReportActivation();
    }

    public static void ReportActivation()
    {
        var social = Outside.SocialEvents;
        if (social.IsInitialized) social.ActivateApp();
        else social.Initialize(social.ActivateApp);
    }

    public static void SendTracking(string event_name, float? value_to_sum, Dictionary<string, object>? eventData)
    {
        eventData ??= [];
        eventData["last_play"] = Prefs.GetString(LastPlayKey, NoLevel);
        eventData["last_win"] = Prefs.GetString(LastWinKey, NoLevel);
        eventData["last_lose"] = Prefs.GetString(LastLoseKey, NoLevel);
        Outside.PlayAnalytics.CustomEvent(event_name, eventData);
        if (Outside.SocialEvents.IsInitialized) Outside.SocialEvents.LogAppEvent(event_name, value_to_sum, eventData);
    }

    public static void Transactions(string productId, float localizedPrice, string iso, string transactionId)
    {
        Outside.Attribution.TrackRevenue(TelemetrySettings.Current.RevenueToken, localizedPrice, iso, transactionId);
        Outside.PlayAnalytics.Transaction(productId, (decimal)localizedPrice, iso);
    }

    static void Send(string name, params (string, object)[] parameters) => SendTracking(name, null, parameters.ToDictionary());

    static void Sum(string name, int value, params (string, object)[] parameters) =>
        SendTracking(name, value, parameters.ToDictionary());
}
