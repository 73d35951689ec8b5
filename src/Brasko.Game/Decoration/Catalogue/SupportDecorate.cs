namespace Brasko.Game.Decoration;

/// <summary>Reads the saved end of a build. One that is absent or unreadable is over.</summary>
public static class SupportDecorate
{
    public static bool CheckFinishTimeDecorate(string key) => TimeUtils.SavedMoment(key) <= Clock.Now;

    /// <summary>Whole seconds, so a countdown is at 0 for the last fraction of a second.</summary>
    public static int SecondsLeft(string key) =>
        (int)Math.Clamp((TimeUtils.SavedMoment(key) - Clock.Now).TotalSeconds, 0, int.MaxValue);

    public static string TimeText(int seconds) => TimeUtils.GetTimeString(seconds >= 3600 ? "%h:%mm:%ss" : "%mm:%ss", seconds);
}
