namespace Brasko.Game.Rewards;

// TODO(rewards): the popup.
public sealed class AchievementData : Component
{
    public static AchievementData? intance { get => field.IfAlive(); private set; }

    public static int UpgradeComplete(int idRestaurant) =>
        Restaurant.ByShopCode(idRestaurant).UpgradeKeys.All(key => Prefs.GetInt(key) >= 3) ? 1 : 0;

    public void InitData() { }
    public void ShowAchievements() { }
    public void ShowDailyGoals() { }
}
