namespace Brasko.Game.Play;

/// <summary>How the lessons of the in-level boosts, on levels 8, 10 and 15, stage their customers.</summary>
static class BoostLessons
{
    public static bool IsLollipopDue => IsDue(Boost.Lollipop);

    public static bool AnyIsDue => IsLollipopDue || BringsOwnCustomers;

    /// <summary>These lessons call three customers at once themselves.</summary>
    public static bool BringsOwnCustomers => IsDue(Boost.HappyHour) || IsDue(Boost.Groceries);

    /// <summary>Everyone arrives already angry.</summary>
    public static bool IsGroceries => IsRunningFor(Boost.Groceries);

    /// <summary>The lollipop's customer is waiting to be fed.</summary>
    public static bool AwaitsLollipop =>
        IsRunningFor(Boost.Lollipop) && TutorialBoostGamePlay.CurrentStep == TutorialBoostGamePlay.LollipopStep;

    /// <summary>The mood of the crowd that a lesson has put at the counter; null when there is none.</summary>
    public static string? CrowdClip => !TutorialBoostGamePlay.isTutorial ? null : TutorialBoostGamePlay.CurrentStep switch
    {
        TutorialBoostGamePlay.HappyHourStep => "sad",
        TutorialBoostGamePlay.GroceriesStep => "angry",
        _ => null,
    };

    public static bool IsDue(int level, string key) => GameSetting.Num_Levels == level && TutorialBoostGamePlay.HasTutorial(key);

    public static bool IsDue(Boost boost) => IsDue(boost.Level, boost.LessonKey);

    public static bool HoldSpawning(int customersSent) =>
        customersSent == 1 ? IsRunningFor(Boost.Lollipop) : customersSent == 3 && (IsRunningFor(Boost.HappyHour) || IsGroceries);

    /// <summary>The first angry customer of a player who has lollipops is the moment to point them out.</summary>
    public static void SuggestLollipop(PlayerController customer)
    {
        bool isPlaying = GameSetting._gameState == GameSetting.GameState.isPlaying
            && GameManage.instance is { IsDecided: false };
        if (!isPlaying || GameSetting.isEndlessLv || TutorialBoostGamePlay.isTutorial) return;
        if (Prefs.HasKey(TutorialBoostGamePlay.AngryCustomerKey) || GameConstan.GetLevelOpen() < Boost.Lollipop.Level) return;
        // One who is already walking out is past saving.
        if (DragButtonCupcake.instance is not { } lollipop || !DragButtonCupcake.CanFeed(customer)) return;

        GameSetting._gameState = GameSetting.GameState.isPause;
        lollipop.TutorialBoost.Show();
        TutorialBoostGamePlay.isTutorial = true;
        TutorialBoostGamePlay.instance?.HintAt(customer);
    }

    static bool IsRunningFor(Boost boost) => TutorialBoostGamePlay.isTutorial && GameSetting.Num_Levels == boost.Level;
}
