namespace Brasko.Game.Shop;

/// <summary>The map's starter-pack button. While an offer runs it pulses and shows the time left.</summary>
public sealed class TimeOffer : Component
{
    const string NotedKey = "PushNoti";

    readonly SideButton button = new("Offer", "shop/StarterPack", "shop.starter_pack", ClickButtonSP);
    // Over the foot of the medallion, in place of its caption, and no lower than the button: the next one lies below.
    readonly Image banner = new Image("shop/Tag").Sized(122, 34).At(0, -30);
    bool hasOffer;
    Tween? pulse;

    public static TimeOffer? intance { get => field.IfAlive(); private set; }

    public Caption timeoOffer { get; } = Labels.Title("", 18, 104).At(0, 1);

    static bool IsReached => GameConstan.GetLevelOpen() >= GameConstan.levelOpenStarterPack;

    public void updateStateOffer()
    {
        CancelAll();
        if (StarterOffer.HasFirst)
        {
            StarterOffer.StartFirst();
            GameSetting.HasOffer1 = true;
            CountDown(CountDownTimeFirst);
        }
        else if (StarterOffer.HasWeekday)
        {
            CountDown(CountDownTimeLast);
        }
        else
        {
            Stop();
        }
    }

    public static void ClickButtonSP() => GameSetting.WhenOnline(() => UIMapHandle.Instance?.OnShowStarterPack());

    /// <summary>Back to the plain button, without the gift and its countdown.</summary>
    public void SetImageLastChange() => ShowGift(false);

    public void CheckBuyStaterPack()
    {
        if (StarterOffer.IsBought) Node.Hide();
    }

    public void SetTextLastChange()
    {
        CancelAll();
        ShowGift(true);
        timeoOffer.Phrase = "ui_14";
    }

    protected override void Build()
    {
        Node.Sized(button.Size).Add(button).Face.Add(banner.Holding(timeoOffer));
        button.Icon.Fitted(84);
    }

    protected override void OnCreate() => intance = this;

    protected override void OnEnable()
    {
        GameSetting.endScaleGift = false;
        if (StarterOffer.IsBought || !IsReached) Node.Hide();
        else updateStateOffer();
    }

    protected override void OnFirstFrame()
    {
        Pulse(banner.Active);
        if (StarterOffer.HasFirst) Prefs.SetInt(NotedKey, 1);
    }

    protected override void OnUpdate()
    {
        CheckBuyStaterPack();
        if (GameSetting.endScaleGift) Pulse(false);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && IsReached) updateStateOffer();
    }

    /// <summary>
    /// While the offer's tag shows, the icon swells across and then down, on and on: as an endless motion it is shown anew
    /// only once it has grown by a sliver that the eye can see, and under a popup a few times a second, where a chain of
    /// motions begun again each time would draw it again in every frame.
    /// </summary>
    void Pulse(bool on)
    {
        on &= !GameSetting.endScaleGift;
        if (on == pulse is { IsPlaying: true }) return;
        pulse?.Kill();
        pulse = on ? button.Icon.ScaleTo(Swell, 1, 1.2f).Then().ScaleTo(1, Swell, 1.2f).Loop() : null;
        if (!on) button.Icon.ScaleTo(1, 1, 1.2f);
    }

    const float Swell = 1.1f;

    void CountDown(Action step)
    {
        hasOffer = true;
        checkInternet();
        Every(1, 1, checkInternet);
        Every(1, 1, step);
        step();
    }

    void checkInternet() => ShowGift(hasOffer && SkeletonIRVExample.HasInternet());

    void CountDownTimeFirst()
    {
        timeoOffer.Text = StarterOffer.Countdown(StarterOffer.FirstLeft);
        if (StarterOffer.IsOver(StarterOffer.FirstLeft)) CheckFirstTimeFinish();
    }

    void CheckFirstTimeFinish()
    {
        CancelAll();
        if (StarterOffer.HasWeekday)
        {
            CountDown(CountDownTimeLast);
        }
        else if (!StarterOffer.WasLastChanceShown)
        {
            GameSetting.isShowLastChange = true;
            timeoOffer.Phrase = "ui_14";
        }
        else
        {
            StarterOffer.EndFirst();
            Stop();
        }
    }

    void CountDownTimeLast()
    {
        TimeSpan left = StarterOffer.WeekdayLeft;
        timeoOffer.Text = left.TotalHours < 1 ? StarterOffer.Countdown(left).Replace(" ", "") : StarterOffer.Countdown(left);
        if (!StarterOffer.IsOver(left)) return;
        StarterOffer.EndWeekday();
        Stop();
    }

    void Stop()
    {
        CancelAll();
        hasOffer = false;
        SetImageLastChange();
    }

    void ShowGift(bool shown)
    {
        banner.SetActive(shown);
        button.Caption.SetActive(!shown);
        if (pulse is not null || shown) Pulse(shown);
    }
}
