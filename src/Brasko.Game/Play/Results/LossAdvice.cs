namespace Brasko.Game.Play;

/// <summary>What the chef says on the lose screen: the help that fits the way the level was lost.</summary>
/// <param name="AfterLevel">The chef says it only once the next level to play lies beyond this one.</param>
public sealed record LossAdvice(string Icon, string TextKey, int AfterLevel)
{
    /// <summary>The player can have a lollipop, and a happy hour, beyond these levels.</summary>
    const int LollipopAfterLevel = 7, HappyHourAfterLevel = 9;

    static readonly LossAdvice
        Binned = new(Icons.Trash, "play.advice_binned", 0),
        Burnt = new(Icons.BoostNoBurn, "play.advice_burnt", GameConstan.levelOpenBoost1 - 1),
        WalkedOut = new(UIGamePlay.iconBoostLollipop, "play.advice_walkout", LollipopAfterLevel),
        OutOfTime = new(UIGamePlay.iconBoostIce, "Tutorial88", HappyHourAfterLevel),
        ShortOfGoal = new(UIGamePlay.iconBoostLollipop, "Tutorial87", LollipopAfterLevel);

    /// <param name="broken">The rule that ended the level, or null when the goal was missed.</param>
    public static LossAdvice For(GameSetting.TypeError? broken, bool isTimed) => broken switch
    {
        GameSetting.TypeError.NoTrash => Binned,
        GameSetting.TypeError.NoBurn => Burnt,
        GameSetting.TypeError.NoCusLeave => WalkedOut,
        _ => isTimed ? OutOfTime : ShortOfGoal,
    };

    /// <summary>The advice for the level that has just been lost.</summary>
    public static LossAdvice ForThisLoss() =>
        For(GameLost.errorPlay ? GameSetting.typeError : null, GameSetting.LevelTimer());

    public bool IsDue => GameConstan.GetLevelOpen() > AfterLevel;
}
