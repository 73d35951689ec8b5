namespace Brasko.Game.Map;

/// <summary>Pays a run that ended without its result. There is no way out but to claim.</summary>
public sealed class RewardEndlessMap : Popup
{
    const int GiftOrder = 9;

    readonly StageTrack track = new();
    readonly Caption txtNameRestaurant = Labels.Heading("", 28, 500);
    ModelReward reward = new();

    protected override bool KeptWhenClosed => true;

    /// <summary>Opens the popup if a run is unpaid. The saved values may come from the server, and are not trusted.</summary>
    public bool ShowIfDue()
    {
        int stages = Math.Min(Prefs.GetInt(EndlessKeys.UnpaidStages), SupportEndless.Stages);
        if (stages < 1) return false;
        int index = Prefs.GetInt(EndlessKeys.UnpaidRestaurant);
        if (SupportEndless.RestaurantAt(index) is not { } restaurant)
        {
            DataSyncUtils.DeleteKey(EndlessKeys.UnpaidStages);
            return false;
        }

        // Rows that cannot be read leave the reward for another visit.
        if (!LoadRewardEndless(restaurant)) return false;
        (SupportEndless.LevelEndless, SupportEndless.indexRestaurant) = (stages, index);
        reward = SupportEndless.RewardFor(stages, Prefs.GetInt(EndlessKeys.UnpaidCoins));
        (track.Completed, txtNameRestaurant.Phrase) = (stages, restaurant.NameKey);
        Node.Show();
        return true;
    }

    public void ClickBtnOke()
    {
        UIManager.Instance.CreateGiftBoxAutoDestroy(Node, reward, GiftOrder, Close);
        DataSyncUtils.DeleteKey(EndlessKeys.UnpaidStages);
    }

    protected override Node Content() => PanelWithoutClose("endless.title", width: 640,
        Ui.Space(240, 160, Fx.Rays(280), Ui.Icon(Icons.GiftClosed, 170)),
        txtNameRestaurant,
        track,
        Labels.Body("endless.unpaid", 520),
        Buttons.Green("ui.ok", ClickBtnOke).Breathing()).Set(frame => frame.Ribbon.Sprite = "ui/RibbonPurple");

    protected override void OnClosed() => LoadData.instance?.CheckTutorial();

    // The row cache holds the restaurant that the map shows, which need not be the run's.
    static bool LoadRewardEndless(Restaurant restaurant) => LevelDatabase.TryRead($"the endless rewards of {restaurant}", db =>
    {
        foreach (DbRow row in db.RowsBetween(restaurant.EndlessRewardTable, "Level", 1, SupportEndless.Stages))
            SupportEndless.SetReward(row.Int(0) - 1, RewardEndlessTable.From(row));
    });
}
