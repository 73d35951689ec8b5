namespace Brasko.Game.Rewards;

/// <summary>The map's way into the popup that daily goals and achievements share.</summary>
public sealed class AchievementData : Component
{
    readonly AchievementControl achievements = new();
    readonly DailyTaskControl goals = new();

    public AchievementData() => achievementPopup = new AchievementPopup(goals, achievements);

    public static AchievementData? intance { get => field.IfAlive(); private set; }

    public AchievementPopup achievementPopup { get; }

    static int ClaimableGoals => Prefs.GetInt(GoalKeys.ClaimableCount);
    static int ClaimableAchievements => Prefs.GetInt(AchievementKeys.ClaimableCount);

    /// <summary>1 when the whole kitchen of this restaurant, given in shop order, is at its top level.</summary>
    public static int UpgradeComplete(int idRestaurant) =>
        Restaurant.ByShopCode(idRestaurant).UpgradeKeys.All(key => Prefs.GetInt(key) >= GameConstan.MaxUpgrade) ? 1 : 0;

    public void InitData()
    {
        AchievementControl.listAchi = [.. DataDBGame.listAchivementTable.Select(AchievementObj.From)];
        achievements.BuildRows();
    }

    public void ClickButton()
    {
        Prefs.SetInt(AchievementKeys.OpenedToday, 1);
        Log.Info("Daily_challenge_screen_opened ");
        EventAnalyticsManager.Daily_challenge_screen_opened();
        achievementPopup.ActivePopup(onAchievements: ClaimableGoals <= 0 && ClaimableAchievements > 0);
    }

    public void onShowAchievement(AchievementItem item)
    {
        Prefs.SetInt(AchievementKeys.OpenedToday, 1);
        achievementPopup.ActivePopup(onAchievements: true);
        achievements.OnSetChildOrder(item.archivnetType);
    }

    /// <summary>All three goals are in view at once, so none has to be scrolled to.</summary>
    public void onShowDailyGoal() => achievementPopup.ActivePopup(onAchievements: false);

    public void ShowBadges()
    {
        achievementPopup.ShowBadges(ClaimableGoals, ClaimableAchievements);
        MapHud.Current?.Goals.Badge.Count = ClaimableGoals + ClaimableAchievements;
    }

    protected override void Build() => Node.Stretched().With(achievements, goals).Add(achievementPopup.Node.Hidden());

    protected override void OnCreate() => intance = this;
}
