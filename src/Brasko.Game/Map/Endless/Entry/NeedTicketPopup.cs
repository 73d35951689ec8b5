/*
 * Sells one ticket for gems. BuyTicket closes the popup first, then either turns to ShowConfirmIAP
 * or adds the ticket, takes the gems and calls onBought, through which the opener refreshes its
 * count.
 */
namespace Brasko.Game.Map;

/// <summary>Offers one ticket for gems.</summary>
public sealed class NeedTicketPopup(Action onBought) : Popup
{
    public void BuyTicket()
    {
        int price = SupportEndless.priceBuyX1;
        Close();
        // Gems equal to the price are enough: at a price of 5, 5 buy and 4 do not.
        if (GameConstan.GetGem() < price)
        {
            GameSetting.ShowConfirmIAP(true);
            return;
        }

        SupportEndless.AddTicketEndless(1);
        GameConstan.AddGem(-price, refresh: true);
        ChangeLogHelper.AddChangeLog(EVENT_NAME.BUY_TICKET, -price);
        MyFirebaseTracking.WhiskChange(EVENT_NAME.BUY_TICKET, null, null, -price);
        onBought();
        MyFirebaseTracking.TicketChange(EVENT_TICKET.BUY_1TICKET, null, null, 1);
    }

    protected override Node Content() => Panel("endless.no_tickets", width: 560,
        Ui.Space(220, 170, Fx.Rays(260), Ui.Icon(Icons.Ticket, 160), Labels.Title(Phrase.Plain("x1"), 40).At(80, -54)),
        Labels.Body("endless.buy_ticket", 450),
        Buttons.Price(Icons.Gem, SupportEndless.priceBuyX1, BuyTicket, 240));
}
