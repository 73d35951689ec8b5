/*
 * Shows an amount and pays it when the player collects. The currency, amount and callback are
 * static and must be set before the popup is spawned, as SocialAction.Reward does.
 */
namespace Brasko.Game.Rewards;

/// <summary>Hands over a number of coins or gems.</summary>
public sealed class RewardPopUp : Popup
{
    public static bool isCoin;
    public static int numberReward;

    /// <summary>Runs once, when gems are paid.</summary>
    public static Action? callBackReward;

    /// <summary>
    /// SocialAction.Reward checks this before overwriting the static values, so an open popup pays
    /// what it shows.
    /// </summary>
    public static bool IsOpen => Open.Any(popup => popup is RewardPopUp);

    protected override Node Content() => PanelWithoutClose("ui.reward", 500,
        Ui.Space(380, 170, Fx.Rays(340), Ui.Icon(isCoin ? Icons.CoinPile : Icons.GemPile, 160)),
        Labels.Gold(Phrase.Plain($"x {numberReward}"), 48),
        Buttons.Green("ui.claim", ClosedPopup).Named("Collect"));

    static void PayGems()
    {
        GameConstan.AddGem(numberReward, true);
        callBackReward?.Invoke();
        // Dropped after running, so a later gem reward does not trigger it again.
        callBackReward = null;
        EventAnalyticsManager.Whisk_earning(numberReward);
    }

    void ClosedPopup()
    {
        // Coins go through the reward model, while gems are added directly and then reported along
        // with the callback.
        if (isCoin) GameData.OnRewardByModelReward(new ModelReward { coin = numberReward });
        else PayGems();
        if (Outside.SocialNetwork.IsLoggedIn)
        {
            DataSyncUtils.SetInt(GameConstan.isLoginFB, 1);
            DataSyncUtils.SetInt(GameConstan.isReward5GemFB, 1);
        }
        Close();
        SoundManager.instance.Sound_CollectGem();
    }
}
