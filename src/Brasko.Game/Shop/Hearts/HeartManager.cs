namespace Brasko.Game.Shop;

/// <summary>The hour of each day in which hearts are infinite for everybody.</summary>
public static class HeartManager
{
    static readonly TimeSpan start = new(16, 59, 59), end = new(17, 59, 59);

    public static DateTime FreeHourEnd => Clock.Now.Date + end;

    /// <summary>What is left of the free hour while it runs, and otherwise 0.</summary>
    public static double TotalSeconds()
    {
        TimeSpan now = Clock.Now.TimeOfDay;
        return now >= start && now < end ? (end - now).TotalSeconds : 0;
    }
}
