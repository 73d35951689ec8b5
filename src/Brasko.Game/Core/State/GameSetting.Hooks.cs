namespace Brasko.Game.Core;

// Hooks that this edition leaves without effect: analytics and notifications have their own classes. The calls stay
// where a purchase, a boost, a rating, a login or the start-up asks for them.
public static partial class GameSetting
{
    public static void LogEvent(string eventStr, float numberPush) { }
    public static void RegisterForNotification() { }
}
