namespace Brasko.Game.Shop;

/// <summary>The map's starter-pack button. While an offer runs it pulses and shows the time left.</summary>
public sealed class TimeOffer : Component
{
    const string NotedKey = "PushNoti";

    readonly Image iconGift = Ui.Icon("shop/StarterPack", 124).At(0, 12), iconBtnNormal = Ui.Icon("shop/StarterPack", 108).At(0, 10);
    readonly Node light = Fx.Rays(170).At(0, 12);
    readonly Caption title = Labels.Title("shop.starter_pack", 18, 132).At(0, -44);
    readonly Image banner = new Image("shop/Tag").Sized(144, 40).At(0, -46);
    bool hasOffer;

    public static TimeOffer? intance { get => field.IfAlive(); private set; }

    public Caption timeoOffer { get; } = Labels.Title("", 18, 120).At(0, 1);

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

    public void ClickButtonSP()
    {
        if (SkeletonIRVExample.HasInternet()) UIMapHandle.Instance?.OnShowStarterPack();
        else GameSetting.showNoInternetPopup();
    }

    public void SetTextLastChange()
    {
        CancelAll();
        ShowGift(true);
        timeoOffer.Phrase = "ui_14";
    }

    protected override void Build() => Node.Sized(120, 120).Add(
        Buttons.Of(Ui.Space(120, 120, light, iconGift, iconBtnNormal, title, banner.Holding(timeoOffer)), ClickButtonSP).Named("Offer"));

    protected override void OnCreate() => intance = this;

    protected override void OnEnable()
    {
        GameSetting.endScaleGift = false;
        if (StarterOffer.IsBought || !IsReached) Node.Hide();
        else updateStateOffer();
    }

    protected override void OnFirstFrame()
    {
        ScaleButtonGift();
        if (StarterOffer.HasFirst) Prefs.SetInt(NotedKey, 1);
    }

    protected override void OnUpdate()
    {
        if (StarterOffer.IsBought) Node.Hide();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && IsReached) updateStateOffer();
    }

    void ScaleButtonGift()
    {
        if (!GameSetting.endScaleGift) iconGift.ScaleTo(1.1f, 1, 1.2f).Then().ScaleTo(1, 1.1f, 1.2f).OnComplete(ScaleButtonGift);
    }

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
        ShowGift(hasOffer = false);
    }

    void ShowGift(bool shown)
    {
        foreach (Node part in (Node[])[iconGift, light, banner]) part.SetActive(shown);
        foreach (Node part in (Node[])[iconBtnNormal, title]) part.SetActive(!shown);
    }
}
