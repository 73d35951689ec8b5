/*
 * Shows the week's rewards and pays today's once. A tap on the page, the button or a dismissal
 * leads to ClaimButton, which schedules ShowReward to save the day, grant the reward and play the
 * effect. The isClickClaim flag links these steps: it blocks a second claim, turns the button into
 * "continue" and lets the popup close. CurDay has to be set before ShowDailyBonus, which draws the
 * pages from it.
 */
namespace Brasko.Game.Rewards;

/// <summary>The seven-day login calendar. It cannot be closed before today's reward is claimed.</summary>
public sealed class DailyBonus : Popup
{
    const float PageWidth = 164, Gap = 8, PayDelay = 0.1f, EffectSeconds = 1.5f;

    /// <summary>A daily pack was bought while the popup was open.</summary>
    public static bool isBuyDailyPack;

    readonly Column offer = new(gap: 0);
    readonly Amount iconReward = new(Icons.Coin, "", 150);
    CalendarPage[] pages = [];
    ToneButton btnClaim = null!;
    Node objFX = null!;
    bool isClickClaim;

    /// <summary>Null unless the popup is open.</summary>
    public static DailyBonus? intance { get => field.IfAlive(); private set; }

    /// <summary>From 1 to 7.</summary>
    public int CurDay { get; set; } = 1;

    protected override bool KeptWhenClosed => true;

    LoginDay Today => LoginDay.Week[CurDay - 1];

    // The number stands where each language puts it: "Day 3", "3日目".
    public static Phrase DayName(int day) => Phrase.Of("ui_182", day);

    public void ShowDailyBonus()
    {
        foreach (CalendarPage page in pages) page.Show(CurDay, isClickClaim);
        btnClaim.Caption.Phrase = isClickClaim ? "ui.continue" : "ui.claim";
    }

    public void ClaimButton()
    {
        // The page and the button both lead here, so the flag is set before the delay and a quick
        // second tap does nothing.
        if (isClickClaim) return;
        isClickClaim = true;
        if (CurDay == LoginDay.Week.Length) EventAnalyticsManager.Daily_signin_bonus_claimed();
        After(PayDelay, ShowReward);
    }

    public void UpdateData() => offer.GetInChildren<IAPItem>()?.UpdatePrice();

    /// <summary>Shows a daily pack that has been bought.</summary>
    public void OnShowEffect(ModelReward reward) => UIManager.Instance.CreateGiftBoxAutoDestroy(Node, reward);

    /// <summary>Removes the calendar for the rest of this visit to the map.</summary>
    public void HideComplete()
    {
        Node.Hidden().Destroy();
        LoadData.instance?.CheckTutorial();
    }

    protected override Node Content()
    {
        // The last page spans two columns, 2 * 164 + 8 = 336, so the row of three is as wide as
        // the row of four: 680.
        pages = [.. Enumerable.Range(1, LoginDay.Week.Length)
            .Select(day => new CalendarPage(day, day == LoginDay.Week.Length ? 2 * PageWidth + Gap : PageWidth, ClaimButton))];
        // The button shares Dismiss with the other ways out, so it claims first and closes later.
        btnClaim = Buttons.Green("ui.claim", Dismiss, 280).Breathing().Named("Claim");
        objFX = new Image("ui/Rounded").Named("Effect").Tinted(Palette.Backdrop.WithAlpha(0.72f)).Stretched().Hidden()
            .OnTap(ClosePopupClaim).Holding(Fx.Rays(400), iconReward, Fx.Confetti());
        // Days 1 to 4 fill the upper row and 5 to 7 the lower. The effect lies over both.
        var calendar = new Column(Gap, new Row(Gap, pages[..4]), new Row(Gap, pages[4..]), objFX);
        Node.Add(new UIDailyBonus(imgBlack), new PurchaseStatus());
        return Panel("rewards.daily_bonus", 1080, new Row(gap: 24, new Column(gap: 14, calendar, btnClaim), offer)).At(0, -14);
    }

    protected override void OnOpen()
    {
        (intance, isClickClaim) = (this, false);
        // Cleared on opening, so that OnClosed reacts only to a purchase made during this visit.
        ShopManager.iapBuyType = IAP_BUY_TYPE.NONE;
        offer.DestroyChildren();
        offer.Add(DailyPack.Card());
    }

    protected override void OnHidden() => intance = null;

    protected override void Dismiss()
    {
        // The first call claims. Calls in the 0.1 seconds before the reward is paid do nothing,
        // and later ones close the popup.
        if (!isClickClaim) ClaimButton();
        else if (!IsScheduled(ShowReward)) Close();
    }

    /// <summary>
    /// Closing during the effect still sends the icons to the top bar and updates the counters.
    /// </summary>
    protected override void OnClosing() => ClosePopupClaim();

    protected override void OnClosed()
    {
        if (ShopManager.iapBuyType != IAP_BUY_TYPE.NONE && UIMapHandle.Instance is { } map) map.OnInitPopupHeartInfinite();
        else LoadData.instance?.CheckTutorial();
    }

    void ShowReward()
    {
        // The first day's claim records the date on which this round of the calendar began.
        if (CurDay == 1) DataSyncUtils.SetString(LoginStreak.FirstDayKey, Clock.Now.ToStringFormatExact());
        // The day is saved before the reward is granted and shown.
        DataSyncUtils.SetInt(LoginStreak.DaysClaimedKey, CurDay);
        Today.Grant(Today.Amount);
        ShowDailyBonus();
        CallFXClaim();
    }

    void CallFXClaim()
    {
        iconReward.Icon.Sprite = Today.Icon;
        iconReward.Caption.Number = Today.Amount;
        // Taps are ignored until the reward has finished growing, 0.3 + 0.2 + 0.25 = 0.75 seconds.
        // After that a tap ends the effect early.
        objFX.Inert = true;
        objFX.Show();
        iconReward.Scaled(0).ScaleTo(1.3f, 0.3f).Then().ScaleTo(0.9f, 0.2f).Then().ScaleTo(1, 0.25f)
            .OnComplete(() => objFX.Inert = false);
        SoundManager.instance.Sound_Open_Gift();
        After(EffectSeconds, ClosePopupClaim);
    }

    void ClosePopupClaim()
    {
        // A tap, the timer and the closing popup can all call this. Whichever comes first hides
        // the effect, and the rest stop here, so the icons fly once.
        if (!objFX.Active) return;
        Flights.ToTopBar(Today.Icon, iconReward);
        objFX.Hide();
        CupcakeManage.intance?.UpdateCupcake();
        TopBarMap.instance?.updateCoinGem();
    }
}
