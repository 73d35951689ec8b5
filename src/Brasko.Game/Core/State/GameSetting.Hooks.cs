namespace Brasko.Game.Core;

// Hooks that this edition leaves without effect: analytics, the update popups and notifications have their own classes.
public static partial class GameSetting
{
    public static void LogEvent(string eventStr, float numberPush) { }
    public static void showHasNewVersionAskToUpdatePopup() { }
    public static void showHasNewVersionForceUpdatePopup() { }
    public static void customPopup(string title, string content, string url) { }
    public static void RegisterForNotification() { }
    public static void ShowPopupNoRewardAds() { }
}
