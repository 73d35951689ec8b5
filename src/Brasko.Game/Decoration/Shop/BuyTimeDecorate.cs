/*
 * Counts a running build down once a second and ends it either by payment or by time. Both ways go
 * through Finish, which has the spot show the finished decoration before the popup closes. The
 * popup belongs to one variant: the buy button and the tick both compare it with what the spot is
 * building now, and give up when the two differ.
 */
namespace Brasko.Game.Decoration;

/// <summary>Shows how long a build still takes, and finishes it at once for a fixed number of gems.</summary>
public sealed class BuyTimeDecorate(ClickDecorate spot) : Popup
{
    /// <summary>
    /// Copied at construction, because spot.Building is looked up afresh on each read and no longer
    /// matches once this build has ended elsewhere.
    /// </summary>
    readonly int variant = spot.Building;
    readonly Caption txtTime = Labels.Title("", 40, 220).Named("Time");
    readonly WalletBars wallet = new();
    int priceTime;

    public static BuyTimeDecorate? instance { get => field.IfAlive(); private set; }

    public Node BuyButton { get; private set; } = null!;

    public void ClickButtonBuy()
    {
        // Checked before any payment, so a tap that comes after the build has ended costs nothing.
        if (spot.Building != variant) Close();
        else if (GameConstan.GetGem() < priceTime) Close(then: () => GameSetting.ShowConfirmIAP(true));
        else Pay();
    }

    protected override Node Content()
    {
        // A lesson is free, and a missing row or a negative price counts as 0. At 0 the button
        // shows a text in place of a number, and Pay still runs.
        priceTime = TutorialDecorate.isTutorial ? 0 : Math.Max(0, spot.Data.Row(spot.Slot, variant)?.priceTime ?? 0);
        return Panel("decoration.building", width: 600,
            wallet,
            Ui.Inset(500, new Row(gap: 20,
                new Image(spot.Data.Picture(spot.Slot, variant)).Fitted(200, 170),
                new Column(gap: 4, Ui.Icon("decoration/Hammer", 76), Ui.Space(220, 52, txtTime)))),
            Labels.Body("decoration.finish_now", width: 500),
            BuyButton = Buttons.Price(Icons.Gem, priceTime > 0 ? priceTime : (Phrase)"ui_44", OnBuyTapped, width: 260));
    }

    protected override void OnOpen()
    {
        instance = this;
        wallet.Node.Scaled(0).ScaleTo(1, 0.5f).Delayed(0.5f).Eased(Ease.OutBack).Unscaled();
        Every(0, 1, CountDownTimeFirst);
    }

    protected override void OnClosing() => CancelAll();

    void OnBuyTapped()
    {
        if (TutorialDecorate.Running is { } tutorial) tutorial.ClickBuyTime();
        else ClickButtonBuy();
    }

    void Pay()
    {
        string slotName = $"{spot.Slot.Type}";
        GameConstan.AddGem(-priceTime, true);
        ChangeLogHelper.AddChangeLog(EVENT_NAME.BUY_TIME_DECORATE, -priceTime, slotName);
        MyFirebaseTracking.WhiskChange(EVENT_NAME.BUY_TIME_DECORATE, slotName, null, -priceTime);
        EventAnalyticsManager.Whisk_spending(priceTime);
        Finish();
        TutorialDecorate.Running?.SetStep(DecorateLesson.Done);
    }

    void CountDownTimeFirst()
    {
        // Calling Finish here would end whatever the spot is building now, so the popup only
        // removes itself.
        if (spot.Building != variant)
        {
            Node.Destroy();
            return;
        }
        int seconds = SupportDecorate.SecondsLeft(spot.Data.BuildKey(spot.Slot, variant));
        txtTime.Text = SupportDecorate.TimeText(seconds);
        if (seconds > 0) return;

        // The lesson would otherwise go on pointing at a button that has gone.
        TutorialDecorate.Running?.FinishTutorial();
        Finish();
    }

    void Finish()
    {
        // Ends the build that spot.Building names at this moment, which is why callers compare it
        // with the variant first.
        spot.FinishBuild();
        spot.Picture.Scaled(0.8f).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        Close();
    }
}
