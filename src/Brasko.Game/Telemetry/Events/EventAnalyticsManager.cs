namespace Brasko.Game.Telemetry;

// TODO(telemetry): a placeholder for what Core calls.
public static class EventAnalyticsManager
{
    public static void Coin_earning(int amount) { }
    public static void Coin_spending(int amount) { }
    public static void Whisk_earning(int amount) { }
    public static void Whisk_spending(int amount) { }
}
