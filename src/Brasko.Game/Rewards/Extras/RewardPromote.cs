namespace Brasko.Game.Rewards;

/// <summary>A gift that was addressed to this device. It stays on offer until it is claimed.</summary>
public sealed class RewardPromote : Popup
{
    /// <summary>The promotion's id.</summary>
    public string keySave { get; init; } = "";

    public ModelReward modelReward { get; init; } = new();

    /// <summary>What the plain claim pays in place of the reward.</summary>
    public int numberCoins { get; init; }
    public int numberGems { get; init; }

    public void OnRewardPromoteCode()
    {
        if (!MarkClaimed()) return;
        UIManager.Instance.CreateGiftBoxAutoDestroy(Node, modelReward,
            onClaim: () => Close(then: () => LoadData.instance?.CheckTutorial()));
        PendingPurchases.Settle(modelReward);
        RewardLog.Gems(EVENT_NAME.ADD_PROMOTE_CODE, modelReward);
        RewardLog.Coins(EVENT_COIN.PROMOTE_CODE, modelReward);
        RewardLog.Tickets(EVENT_TICKET.PROMOTE_CODE, modelReward);
    }

    /// <summary>The plain claim, without a gift box.</summary>
    public void AddCoinGems()
    {
        if (!MarkClaimed()) return;
        GameConstan.AddCoin(numberCoins, true);
        GameConstan.AddGem(numberGems, true);
        Node.Hide();
        LoadData.instance?.CheckTutorial();
    }

    protected override Node Content() => PanelWithoutClose("rewards.gift", 600,
        Ui.Space(400, 190, Fx.Rays(380), Ui.Icon(Icons.GiftClosed, 180)),
        Labels.Body("rewards.gift_text", 480, 26),
        Buttons.Green("ui.claim", OnRewardPromoteCode).Breathing().Named("Claim"));

    /// <returns>False if it had been claimed before.</returns>
    bool MarkClaimed()
    {
        if (!panelObject.Active) return false;
        panelObject.Hide();
        DataSyncUtils.SetString(LoadData.ClaimedGrantKey, keySave);
        return true;
    }
}
