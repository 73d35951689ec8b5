namespace Brasko.Game.Play;

/// <summary>How the lessons of the in-level boosts, on levels 8, 10 and 15, stage their customers.</summary>
static class BoostLessons
{
    const int LollipopLevel = 8, HappyHourLevel = 10, GroceriesLevel = 15;
    const int HappyHourStep = 3, GroceriesStep = 6, AngryCustomerStep = 8;

    public static bool IsLollipopDue => IsDue(LollipopLevel, "TutorialUseCake");

    /// <summary>These lessons call three customers at once themselves.</summary>
    public static bool BringsOwnCustomers =>
        IsDue(HappyHourLevel, "TutorialBoostHappyHour") || IsDue(GroceriesLevel, "TutorialBoostGroceries");

    /// <summary>Everyone arrives already angry.</summary>
    public static bool IsGroceries => IsRunningOn(GroceriesLevel);

    /// <summary>The lollipop's customer is waiting to be fed.</summary>
    public static bool AwaitsLollipop => IsRunningOn(LollipopLevel) && TutorialBoostGamePlay.CurrentStep == 0;

    /// <summary>The mood of the crowd that a lesson has put at the counter; null when there is none.</summary>
    public static string? CrowdClip => !TutorialBoostGamePlay.isTutorial ? null : TutorialBoostGamePlay.CurrentStep switch
    {
        HappyHourStep => "sad",
        GroceriesStep => "angry",
        _ => null,
    };

    public static bool IsDue(int level, string key) => GameSetting.Num_Levels == level && !Prefs.HasKey(key);

    public static bool HoldSpawning(int customersSent) =>
        customersSent == 1 ? IsRunningOn(LollipopLevel) : customersSent == 3 && (IsRunningOn(HappyHourLevel) || IsGroceries);

    /// <summary>The first angry customer of a player who has lollipops is the moment to point them out.</summary>
    public static void SuggestLollipop()
    {
        bool isPlaying = GameSetting._gameState == GameSetting.GameState.isPlaying
            && GameManage.instance is { IsDecided: false };
        if (!isPlaying || GameSetting.isEndlessLv || TutorialBoostGamePlay.isTutorial) return;
        if (Prefs.HasKey("TutorialCustomerAngry") || GameConstan.GetLevelOpen() < LollipopLevel) return;
        if (DragButtonCupcake.instance is not { } lollipop) return;

        GameSetting._gameState = GameSetting.GameState.isPause;
        lollipop.TutorialBoost.Show();
        TutorialBoostGamePlay.isTutorial = true;
        TutorialBoostGamePlay.instance?.SetStep(AngryCustomerStep);
    }

    static bool IsRunningOn(int level) => TutorialBoostGamePlay.isTutorial && GameSetting.Num_Levels == level;
}
