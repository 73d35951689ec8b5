namespace Brasko.Game.Play;

/// <summary>What the level in play asks for, and its pictures. The top bar and the popups all tell it from here.</summary>
public static class LevelGoal
{
    /// <summary>In the order in which they fill the top bar's slots.</summary>
    public static readonly LevelRule[] AllRules =
    [
        new(GameSetting.TypeError.NoBurn, "play/NoFire", "play.rule_burn"),
        new(GameSetting.TypeError.NoTrash, "play/NoTrash", "play.rule_trash"),
        new(GameSetting.TypeError.NoCusLeave, "play/NoAngry", "play.rule_leave"),
    ];

    /// <summary>A level of any other type sends no customers and never ends.</summary>
    public static bool IsKnownType => GameSetting.isFinish is >= 1 and <= 20;

    public static int Score => GameSetting.LevelCoin() ? GameSetting.Current_Coins : GameSetting.Current_Cus;

    public static bool IsReached => Score >= GameSetting.STAR1;

    /// <summary>
    /// Whether this many more customers could still bring the goal within reach: each makes at most one more happy
    /// customer. What they may pay has no such bound, so a goal of coins is always within their reach.
    /// </summary>
    public static bool IsWithinReachOf(int customers) => GameSetting.LevelCoin() || Score + customers >= GameSetting.STAR1;

    public static string Icon => GameSetting.LevelCoin() ? "ui/Coin" : "play/RushHour";

    public static string TextKey => GameSetting.LevelCoin() ? "play.goal_coins" : "play.goal_customers";

    /// <summary>Seconds left, or the number of customers.</summary>
    public static int Limit => GameSetting.LevelTimer() ? GameSetting.TIME_LEVEL : GameSetting.CUS_NUM;

    public static string LimitIcon => GameSetting.LevelTimer() ? "play/Timer" : "play/Customers";

    public static string LimitTextKey => GameSetting.LevelTimer() ? "play.limit_time" : "play.limit_customers";

    public static LevelRule[] Rules => [.. AllRules.Where(rule => GameSetting.LevelHasRule(rule.Error))];

    /// <summary>Such as "Level 12 - 3".</summary>
    public static string Title => $"{LocalizationText.GetText("551")} {GameSetting.Num_Levels} - {GameSetting.Num_Class}";
}
