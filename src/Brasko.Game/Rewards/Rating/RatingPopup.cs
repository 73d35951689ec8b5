namespace Brasko.Game.Rewards;

/// <summary>Gives a few gems, the first time only, and leads on to the rating prompt.</summary>
public sealed class RatingPopup : Popup
{
    const string PaidKey = "Reward5gem_showrate";
    const int Gems = 5;

    /// <summary>The prompt was reached through this popup.</summary>
    public static bool fromRate;

    protected override Node Content() => PanelWithoutClose("rewards.thanks", 560,
        Ui.Space(400, 180, Fx.Rays(360),
            Prefs.HasKey(PaidKey) ? Ui.Icon(Icons.ChefHappy, 170) : new RewardCard(Icons.GemPile, Gems, 140)),
        Labels.Body("rewards.thanks_text", 460, 26),
        Buttons.Green("ui.continue", () => Close(then: GameSetting.RatingShow)));

    protected override void OnOpen()
    {
        fromRate = true;
        if (Prefs.HasKey(PaidKey)) return;
        GameData.OnRewardByModelReward(new ModelReward { whisk = Gems });
        DataSyncUtils.SetInt(PaidKey, 1);
    }
}
