/*
 * Terms, price line and purchase all go through Membership.Master, the last entry of
 * Membership.All, so the product described is the one bought. OnCreate adds a PurchaseStatus to
 * the popup.
 */
namespace Brasko.Game.Shop;

/// <summary>What the three steps of the membership offer share.</summary>
public abstract class MembershipPopup : Popup
{
    const int SavingPercent = 75;

    protected static Phrase Terms =>
        Phrase.Of("994", Membership.Master.DailyReward.whisk, Membership.Master.DailyReward.tickets);

    /// <summary>
    /// Text 1004 applies once the membership's claim counter has been saved, and 1003 before that.
    /// An unknown price shows as an ellipsis.
    /// </summary>
    protected static Phrase PriceLine =>
        Phrase.From(() => LocalizationText.GetText(Membership.Master.WasBoughtBefore ? "1004" : "1003")
            .Replace("[price]", Prices.Of(Membership.Master.Id) ?? "…"));

    public static void PrivacyPolicy() => Outside.Links.Open(TelemetrySettings.Current.PrivacyPolicyPage);

    /// <summary>
    /// The badge's offset grows with the medal: at size 250 it is -90.
    /// </summary>
    protected static Node Medal(float size) =>
        OfferLayout.Showcase("shop/Membership", size, PackCards.Saving(SavingPercent, 190).At(0, -size * 0.36f));

    /// <summary>Left out where this copy of the game names no privacy page.</summary>
    protected static Node PrivacyButton() => Buttons.Blue("vip.privacy", PrivacyPolicy, 280, 64).Named("Privacy")
        .Shown(Outside.Links.Leads(TelemetrySettings.Current.PrivacyPolicyPage));
    protected static void BuyMembership() => IAPControler.instance.BuyProductID(Membership.Master.Id);

    protected override void OnCreate() => Node.Spawn(new PurchaseStatus());
}
