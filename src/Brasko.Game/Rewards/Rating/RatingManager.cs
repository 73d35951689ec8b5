/*
 * Sends the player to the store page and then closes with the thanks queued behind. MarkRated
 * stores the rated mark and hides the map's rate button; ButtonRate calls it too. Dismissing the
 * popup sets no mark, but leaves a win screen if one is showing.
 */
namespace Brasko.Game.Rewards;

/// <summary>Asks the player to rate the game in its store.</summary>
public sealed class RatingManager : Popup
{
    public static bool showRateStand;

    public static void MarkRated()
    {
        DataSyncUtils.SetInt(GameConstan.KEY_ALREADY_RATE_GAME, 1);
        MapController.instance?.btnRate.Hide();
    }

    public static void showRewardDelay() => GameSetting.ShowRewardRate();

    public void SendRate()
    {
        // Without a connection the popup stays open and nothing is marked, so the player can try
        // again.
        if (!SkeletonIRVExample.HasInternet())
        {
            GameSetting.showNoInternetPopup();
            return;
        }
        Outside.Links.Open(Addresses.Current.StorePage);
        MarkRated();

        // The thanks wait until the player is back from the store.
        Close(then: showRewardDelay);
        EventAnalyticsManager.Review_button_click();
    }

    protected override Node Content() => Panel("rewards.rate_title", 640,
        Ui.Icon(Icons.ChefHappy, 170),
        Ui.Stars(5, 64, 5),
        Labels.Body("rewards.rate_text", 520, 26),
        new Row(gap: 20, RatingPopup.fromRate ? new ButtonRate().Node : null,
            Buttons.Green("rewards.rate", SendRate, 250).Named("Rate")));

    protected override void Dismiss()
    {
        Close();
        ResultScreens.LeaveIfWon();
    }
}
