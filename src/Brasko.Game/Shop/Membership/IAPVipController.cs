using System.Globalization;

namespace Brasko.Game.Shop;

/// <summary>The map's membership button: the offer, the countdown to the daily reward, and its claim.</summary>
public sealed class IAPVipController : Component
{
    const string DatePath = "/date?format=MM/DD/YYYY%20HH:mm:ss", DateFormat = "MM/dd/yyyy HH:mm:ss";
    const float DateTimeout = 4, CheckSeconds = 5, FirstCheckSeconds = 2;
    const int GiftBoxOrder = 10;

    readonly Node iconVip = Labels.Title("vip.button", 20, 120).At(0, -44);
    readonly Caption txtTimer = Labels.Title("", 18, 120).Named("Timer").At(0, -44).Hidden();
    readonly Node iconVipRewardWhite = new Node("RewardDue", Labels.Gold("ui.claim", 20, 120).At(0, -44), new Badge().At(Anchors.Center, 44, 44));
    readonly Node light = Fx.Rays(170).At(0, 12).Hidden();
    string txtdateTimeUtc = "";
    int numbersecondWait = -1;

    /// <summary>The membership whose reward the countdown waits for; none until an evaluation starts it.</summary>
    Membership? typeIAPwait;

    public static IAPVipController? intance { get => field.IfAlive(); private set; }

    static IEnumerable<Membership> Held => Membership.All.Where(membership => membership.IsHeld);

    public static string txtTimerConvert(int numberSeconds) => TimeUtils.GetTimeString("%hh: %mm: %ss", Math.Max(0, numberSeconds));

    public void RewardVip() => Restart(firstCheck: 0);

    /// <summary>Asks the date service for the time, so that the reward does not follow the device's clock.</summary>
    public void UpdateData()
    {
        if (!IAPControler.isInitDone || !SkeletonIRVExample.HasInternet()) return;
        string host = string.IsNullOrEmpty(App.ServerUrl) ? Addresses.Current.DateHost : App.ServerUrl.TrimEnd('/');
        Outside.Web.Send(new WebCall(HttpMethod.Get, host + DatePath, DateTimeout), answer =>
        {
            if (answer.IsSuccess) txtdateTimeUtc = answer.Body;
            if (!IsDestroyed) InitData();
        });
    }

    public void ClickButton()
    {
        if (!SkeletonIRVExample.HasInternet()) GameSetting.showNoInternetPopup();
        else if (!IAPControler.isInitDone) return;
        else if (Held.Any()) Claim();
        else CanvasPopupMap.instance?.ShowVip();
    }

    protected override void Build() => Node.Sized(120, 120).Add(Buttons.Of(
        Ui.Space(120, 120, light, Ui.Icon("shop/Crown", 100).At(0, 12), iconVip, txtTimer, iconVipRewardWhite.Hidden()),
        ClickButton).Named("Membership"));

    protected override void OnCreate()
    {
        intance = this;
        Scenes.Canvas.Spawn(new UIIAPVipHandle());
    }

    protected override void OnFirstFrame()
    {
        Restart(FirstCheckSeconds);
        ShowState();
    }

    void Restart(float firstCheck)
    {
        CancelAll();
        Every(firstCheck, CheckSeconds, UpdateData);
        Every(0, 1, ShowTimer);
    }

    void InitData()
    {
        const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal | DateTimeStyles.AllowWhiteSpaces;
        IAPVip.dateTimeNowUtc =
            DateTime.TryParseExact(txtdateTimeUtc, DateFormat, CultureInfo.InvariantCulture, Utc, out var now) ? now : Clock.UtcNow;
        foreach (Membership membership in Membership.All) membership.Evaluate(IAPVip.dateTimeNowUtc);

        if (Held.Any() && !PrefsX.GetBool(GameConstan.keyBuyedIAP)) DataSyncUtils.SetInt(GameConstan.keyBuyedIAP, 1);
        if (typeIAPwait is null && Held.Reverse().MinBy(membership => membership.SecondsToNextReward) is { } next)
        {
            (typeIAPwait, numbersecondWait) = (next, next.SecondsToNextReward);
            txtTimer.Text = txtTimerConvert(numbersecondWait);
        }
        ShowState();
    }

    void ShowTimer()
    {
        txtTimer.Text = txtTimerConvert(numbersecondWait);
        if (numbersecondWait-- != 0) return;
        typeIAPwait?.MarkRewardDue();
        ShowState();
    }

    void ShowState()
    {
        bool isMember = Held.Any(), isDue = Held.Any(membership => membership.RewardsDue > 0);
        iconVip.SetActive(!isMember);
        txtTimer.SetActive(isMember && !isDue);
        iconVipRewardWhite.SetActive(isDue);
        light.SetActive(isDue);
    }

    void Claim()
    {
        Membership[] due = [.. Membership.All.Where(membership => membership.RewardsDue > 0)];
        if (due is not [.., var last]) return;

        ModelReward reward = due.Aggregate(new ModelReward(), (sum, membership) => sum.Plus(membership.Claim()));
        UIManager.Instance.CreateGiftBoxAutoDestroy(Scenes.Canvas, reward, GiftBoxOrder);
        RewardLog.Gems(EVENT_NAME.BUY_SUBSCRIPTION_PACKS, reward, last.Id);
        RewardLog.Tickets(EVENT_TICKET.BUY_SUBSCRIPTION_PACKS, reward);
        typeIAPwait = null;
        ShowState();
    }
}
