namespace Brasko.Game.Telemetry;

/// <summary>The parameters of one event, in the order in which they were added, and the two ways to send them.</summary>
sealed class Report
{
    readonly Dictionary<string, object> parameters = [];

    /// <summary>A report that begins with the level, a star class and the restaurant.</summary>
    public static Report OfLevel(int level, int tier, int restaurant) =>
        new Report().With(("level", SupportTracking.FormatStringLevel(level)), ("tier", tier), ("id_res", restaurant));

    public Report With(params IEnumerable<(string Key, object Value)> entries)
    {
        foreach (var (key, value) in entries) parameters[key] = value;
        return this;
    }

    public Report ToAnalytics(string name) => Guarded(name, () => MyFirebase.getInstance().TrackEvent(name, parameters));

    public Report ToSocial(string name) => Guarded(name, () => Outside.SocialEvents.LogAppEvent(name, 1, parameters));

    public Report Send(string name) => ToAnalytics(name).ToSocial(name);

    public Report SendSocialFirst(string name) => ToSocial(name).ToAnalytics(name);

    // The caller is in the middle of paying out or ending a level: a lost report must not stop it.
    Report Guarded(string name, Action send)
    {
        try
        {
            send();
        }
        catch (Exception e)
        {
            Log.Warning($"Dropped the event \"{name}\": {e.Message}");
        }

        return this;
    }
}
