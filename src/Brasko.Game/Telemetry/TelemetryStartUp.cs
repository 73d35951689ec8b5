namespace Brasko.Game.Telemetry;

/// <summary>The start-up scene's share of outside services.</summary>
public static class TelemetryStartUp
{
    /// <param name="driver">The start-up driver's node, inactive. It is shown on the scene's first frame.</param>
    public static void Build(Node canvas, Node? driver)
    {
        canvas.Add(new MyFirebase(), new RemoteSettingsController(), new MainThreadInvoke(), new OneSignalOnLoadScene());
        canvas.Add(new MyAppStart(), new EventAnalyticsManager { easyDownload = driver });
    }
}
