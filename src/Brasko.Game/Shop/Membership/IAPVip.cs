namespace Brasko.Game.Shop;

/// <summary>Introduces the membership.</summary>
public sealed class IAPVip : MembershipPopup
{
    /// <summary>The purchase under way was started with the membership's own button.</summary>
    public static bool isBuyVip;

    /// <summary>The moment for which the memberships were last evaluated.</summary>
    public static DateTime dateTimeNowUtc;

    /// <summary>The first membership was bought: its first reward is due.</summary>
    public static void RewardVip1() => Membership.All[0].MarkRewardDue();

    /// <summary>The second membership was bought: its first reward is due.</summary>
    public static void RewardVip2() => Membership.All[1].MarkRewardDue();

    public void ClickButton()
    {
        SoundManager.instance.SoundBoostClick();
        Node.Destroy();
        CanvasPopupMap.intance?.ShowVipIOS();
    }

    protected override Node Content() => Panel("vip.title", width: 860,
        new Row(gap: 40,
            Medal(340),
            new Column(gap: 18,
                Labels.Heading("vip.every_day", 30, 380),
                OfferLayout.Contents(Membership.Master.DailyReward, columns: 2, size: 150),
                Labels.Body("vip.no_ads", 380, 22))),
        Buttons.Green("ui.continue", ClickButton, 320, 86).Named("Continue").Breathing()).Purple();
}
