namespace Brasko.Game.Telemetry;

// TODO(telemetry): a placeholder for what Core calls.
public static class MyFirebaseTracking
{
    public static void WhiskChange(EVENT_NAME eventName, string? desc, string? detail, int amount) { }
    public static void CoinChange(EVENT_COIN eventName, string? desc, string? detail, int amount) { }
}
