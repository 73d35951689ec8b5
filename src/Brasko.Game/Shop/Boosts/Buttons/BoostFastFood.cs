/*
 * Serves the whole dining room at once from a stock of its own kept in preferences, then refreshes
 * the one progress display that matches the level's goal; it does not go through BoostButton.
 */
namespace Brasko.Game.Shop;

/// <summary>The older serve-all button. It asks nothing about the state of the level and reports nothing.</summary>
public sealed class BoostFastFood : Component
{
    const int StartingStock = 5;
    static readonly int[] GemGoalTypes = [4, 12, 14, 16, 17, 18], HeartGoalTypes = [3, 10, 13, 15, 19, 20];

    readonly StockTag stock = new();

    public static int numberFastFood => PrefsX.GetInt(GameConstan.ServeAllKey, StartingStock);

    public void ServeFast()
    {
        if (numberFastFood <= 0 || GameManage.instance is not { } level) return;
        GameConstan.SetNumberBoostServeFast(stock.Caption.Number = numberFastFood - 1);
        foreach (PlayerController customer in level.GetPlayer()) customer.CompleteOder();

        // At most one display is refreshed: goal 12 updates gems, goal 13 hearts. Any other type
        // updates coins if LevelGoal knows it, and nothing if not.
        if (GemGoalTypes.Contains(GameSetting.isFinish)) level.topBar.updateProgressGem();
        else if (HeartGoalTypes.Contains(GameSetting.isFinish)) level.topBar.updateProgressHeart();
        else if (LevelGoal.IsKnownType) level.topBar.updateProgressCoin();
    }

    protected override void Build() => Node.Add(BoostLooks.Socket(Icons.BoostServeAll, ServeFast, stock));

    protected override void OnFirstFrame() => stock.Caption.Number = numberFastFood;
}
