/*
 * Every five seconds the button asks the date service for the time, evaluates all memberships at
 * that moment, and starts a countdown if none is under way. A separate one-second tick runs the
 * countdown, marks a reward due at zero and redraws the badge and caption. A tap claims when a
 * membership is held and opens the offer otherwise. Claiming clears typeIAPwait, which lets the
 * next evaluation choose a new countdown.
 */
using System.Globalization;

namespace Brasko.Game.Shop;

/// <summary>The map's membership button: the offer, the countdown to the daily reward, and its claim.</summary>
public sealed class IAPVipController : Component
{
    const string DatePath = "/date?format=MM/DD/YYYY%20HH:mm:ss", DateFormat = "MM/dd/yyyy HH:mm:ss";
    const float DateTimeout = 4, CheckSeconds = 5, FirstCheckSeconds = 2;
    const int GiftBoxOrder = 10;

    SideButton button = null!;
    string txtdateTimeUtc = "";
    /// <summary>
    /// Seconds left in the countdown. It begins at -1 because ShowTimer acts on exactly 0, which
    /// must not happen before InitData has set a real value.
    /// </summary>
    int numbersecondWait = -1;

    /// <summary>The membership whose reward the countdown waits for; none until an evaluation starts it.</summary>
    Membership? typeIAPwait;

    public static IAPVipController? intance { get => field.IfAlive(); private set; }

    static IEnumerable<Membership> Held => Membership.All.Where(membership => membership.IsHeld);

    /// <summary>
    /// The count runs on below zero until a new countdown starts, so negative values are shown as
    /// 0.
    /// </summary>
    public static string txtTimerConvert(int numberSeconds) =>
        GameConstan.convertTimeHourt(Math.Max(0, numberSeconds));

    public void RewardVip() => Restart(firstCheck: 0);

    /// <summary>Asks the date service for the time, so that the reward does not follow the device's clock.</summary>
    public void UpdateData()
    {
        if (IAPControler.isInitDone && SkeletonIRVExample.HasInternet()) GetDateTimeServer();
    }

    /// <summary>One request for the date; whatever the answer, the memberships are evaluated again.</summary>
    public void GetDateTimeServer()
    {
        // A configured server replaces the default date host. Its trailing slash is cut because
        // DatePath begins with one.
        string host = string.IsNullOrEmpty(App.ServerUrl) ? Addresses.Current.DateHost : App.ServerUrl.TrimEnd('/');
        Outside.Web.Send(new WebCall(HttpMethod.Get, host + DatePath, DateTimeout), answer =>
        {
            if (answer.IsSuccess) txtdateTimeUtc = answer.Body;
            // The answer may arrive after the button has been destroyed, and there is then nothing
            // left to update.
            if (!IsDestroyed) InitData();
        });
    }

    public void ClickButton()
    {
        if (!SkeletonIRVExample.HasInternet()) GameSetting.showNoInternetPopup();
        else if (!IAPControler.isInitDone) return;
        else if (Held.Any()) Claim();
        else CanvasPopupMap.intance?.ShowVip();
    }

    protected override void Build() =>
        Node.Sized(Node.Add(button = new SideButton("Membership", "map/Crown", "vip.button", ClickButton)).Size);

    protected override void OnCreate()
    {
        intance = this;
        Scenes.Canvas.Spawn(new UIIAPVipHandle());
    }

    protected override void OnFirstFrame() => Restart(FirstCheckSeconds);

    void Restart(float firstCheck)
    {
        // RewardVip can restart a running button. Without cancelling, two one-second ticks would
        // count down at double speed.
        CancelAll();
        Every(firstCheck, CheckSeconds, UpdateData);
        Every(0, 1, ShowTimer);
    }

    void InitData()
    {
        // The text names no time zone, so it is read as UTC. Without AdjustToUniversal the result
        // would be converted to local time.
        const DateTimeStyles Utc =
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal | DateTimeStyles.AllowWhiteSpaces;
        // Text that does not parse, such as the empty string before the first answer, gives way to
        // the device's UTC clock.
        IAPVip.dateTimeNowUtc =
            DateTime.TryParseExact(txtdateTimeUtc, DateFormat, CultureInfo.InvariantCulture, Utc, out var now)
                ? now : Clock.UtcNow;
        foreach (Membership membership in Membership.All) membership.Evaluate(IAPVip.dateTimeNowUtc);

        if (Held.Any() && !PrefsX.GetBool(GameConstan.keyBuyedIAP)) DataSyncUtils.SetInt(GameConstan.keyBuyedIAP, 1);
        // MinBy keeps the first of equal values, so reversing lets the later membership win a tie.
        // With none held it returns null and no countdown starts. A countdown under way is left
        // alone.
        if (typeIAPwait is null && Held.Reverse().MinBy(membership => membership.SecondsToNextReward) is { } next)
            (typeIAPwait, numbersecondWait) = (next, next.SecondsToNextReward);
        ShowState();
    }

    public void ShowTimer()
    {
        // Tested before the decrement: from 3, the ticks see 3, 2, 1 and 0, and the fourth marks
        // the reward. Later values are negative, so it fires once per countdown.
        if (numbersecondWait == 0) RewardVipWait();
        ShowState();
        numbersecondWait--;
    }

    /// <summary>The countdown has reached the next reward of the membership that it waits for.</summary>
    public void RewardVipWait() => typeIAPwait?.MarkRewardDue();

    /// <summary>Grants the claimed reward in a gift box, and records it.</summary>
    public static void CreateBoxReward(int numGem, int numTicket, string subcriptionPackName = "")
    {
        ModelReward reward = new() { whisk = numGem, tickets = numTicket };
        UIManager.Instance.CreateGiftBoxAutoDestroy(Scenes.Canvas, reward, GiftBoxOrder);
        RewardLog.Gems(EVENT_NAME.BUY_SUBSCRIPTION_PACKS, reward, subcriptionPackName);
        RewardLog.Tickets(EVENT_TICKET.BUY_SUBSCRIPTION_PACKS, reward);
    }

    void ShowState()
    {
        bool isDue = Held.Any(membership => membership.RewardsDue > 0);
        button.Badge.SetActive(isDue);
        button.Caption.Phrase = isDue ? "ui.claim" : Held.Any() ? Phrase.Plain(txtTimerConvert(numbersecondWait)) : "vip.button";
    }

    void Claim()
    {
        Membership[] due = [.. Membership.All.Where(membership => membership.RewardsDue > 0)];
        // Leaves when nothing is due, and otherwise takes the last due membership, whose id labels
        // the whole reward in the log.
        if (due is not [.., var last]) return;

        // Each Claim already saves its rewards as claimed, so the sum has to reach CreateBoxReward
        // or the player loses them.
        ModelReward reward = due.Aggregate(new ModelReward(), (sum, membership) => sum.Plus(membership.Claim()));
        CreateBoxReward(reward.whisk, reward.tickets, last.Id);
        typeIAPwait = null;
        ShowState();
    }
}
