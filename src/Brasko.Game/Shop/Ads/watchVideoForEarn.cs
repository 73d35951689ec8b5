/*
 * Shows what a video earned, and grants it only when the player claims it. The flags isGemReward
 * and isHeartReward in GameConstan must be set before it opens: OnOpen picks the picture by them,
 * and ClosedPopup pays by them, then clears both so that the kept popup does not pay the same
 * reward twice.
 */
namespace Brasko.Game.Shop;

/// <summary>Shows the gem or heart that a video earned, and grants it as it closes.</summary>
public sealed class watchVideoForEarn : Popup
{
    const int numberReward = 1;

    readonly RewardCard won = new(Icons.Gem, Phrase.Plain($"x {numberReward}"), 150);

    protected override bool KeptWhenClosed => true;

    public void ClosedPopup()
    {
        Close();
        if (GameConstan.isHeartReward)
        {
            MapVideos.addHeart(numberReward);
            BuyHeart.ResumeWaitingLevel();
        }
        if (GameConstan.isGemReward)
        {
            SoundManager.instance.Sound_CollectGem();
            GameConstan.AddGem(numberReward, refresh: true);
        }
        GameConstan.isHeartReward = GameConstan.isGemReward = false;
    }

    protected override Node Content() => PanelWithoutClose("ui.reward", width: 520,
        Ui.Space(400, 210, Fx.Rays(300), won),
        Buttons.Green("ui.claim", ClosedPopup, 280).Named("Claim"));

    /// <summary>
    /// The heart is the fallback picture, shown whenever isGemReward is not set.
    /// </summary>
    protected override void OnOpen() => won.Icon.Sprite = GameConstan.isGemReward ? Icons.Gem : Icons.Heart;
}
