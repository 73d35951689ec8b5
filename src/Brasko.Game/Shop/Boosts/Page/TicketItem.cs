/*
 * Sells one pack of tickets per tap once endless runs are unlocked, and reports both the tickets
 * gained and the gems spent.
 */
namespace Brasko.Game.Shop;

/// <summary>Sells a pack of tickets for endless runs.</summary>
public sealed class TicketItem() : ItemBoostShop(KindBoost.TicketEndless, Icons.Ticket, "boosts.tickets", "Mint")
{
    public override int whiskCost => SupportEndless.priceBuyX3;

    protected override int Stock => SupportEndless.GetTicketEndless();
    protected override bool IsUnlocked => Prefs.HasKey(MapKeys.Endless);

    public override void ShowInfo() => Explain(Phrase.Plain("TicketEndless"), Phrase.Plain("Buy 3 TicketEndless"));

    protected override void Buy()
    {
        // The lock is tested first, so a tap on a locked card neither charges gems nor brings up
        // the offer of the shop.
        if (!IsUnlocked || !GemTill.TryCharge(whiskCost)) return;
        SupportEndless.AddTicketEndless(Boost.PackSize);
        MyFirebaseTracking.TicketChange(EVENT_TICKET.BUY_3_TICKET, null, null, Boost.PackSize);
        MyFirebaseTracking.WhiskChange(EVENT_NAME.BUY_3_TICKET, null, null, -whiskCost);
        EffectBuyBoost();
    }
}
