/*
 * Shows a coin price, the player's coins and the mix of coins and gems that would cover it. The
 * caller supplies the sums through onSetData and the action through onSetEvent; the button runs
 * that action, and nothing here charges the player or closes the popup. The popup is kept when
 * closed, so old sums and an old action remain until they are set again.
 */
namespace Brasko.Game.Shop;

/// <summary>Shows what an upgrade costs when gems stand in for missing coins. The sums and the action are the caller's.</summary>
public sealed class UIPopupNotEnough : Popup
{
    const string ExchangeEvent = "NewEco_Exchange_Gem_To_Coin_Upgrade";
    const float LessonDrop = -80;

    readonly Caption txtCoinPrice = Labels.Title(0, 28), txtCoinCurrent = Labels.Title(0, 28);
    readonly Amount coins = new(Icons.Coin, 0, 52), gems = new(Icons.Gem, 0, 52);
    Action? action;

    public ToneButton btnUpgrade { get; private set; } = null!;

    protected override bool KeptWhenClosed => true;

    public void onSetData(int coinPrice, int gem)
    {
        txtCoinPrice.Number = coinPrice;
        txtCoinCurrent.Number = GameConstan.GetCoin();
        // Coins cover at most the price: for a price of 100, a balance of 60 shows 60 and one of
        // 150 shows 100.
        coins.Caption.Number = Math.Min(GameConstan.GetCoin(), coinPrice);
        gems.Caption.Number = gem;
    }

    public void onSetEvent(Action? act)
    {
        // Null is accepted and turns the button into one that does nothing.
        action = act;
        SoundManager.instance.SoundButtonClick();
    }

    public void OnLockButtons() => panelObject.Inert = true;
    public void OnUnLockButtons() => panelObject.Inert = false;

    protected override Node Content() => Panel("exchange.short", width: 620,
        Ui.Inset(480,
            Ui.Line(440, "exchange.price", txtCoinPrice, Icons.Coin),
            Ui.Line(440, "exchange.have", txtCoinCurrent, Icons.Coin)),
        Labels.Body("exchange.pay", width: 500),
        new Row(gap: 16, coins, Ui.Icon(Icons.Plus, 38), gems),
        btnUpgrade = Buttons.Green("ui.ok", Act, width: 260).Named("Convert").Spending()
            .Affording(() => TutorialUpgrade.isTutorial || Affordability.Wallet(Icons.Gem, gems.Caption.Number)));

    protected override void OnOpen()
    {
        // Set at each opening, since the kept popup may last have been shown in the other mode.
        panelObject.Y = TutorialUpgrade.isTutorial ? LessonDrop : 0;
        btnUpgrade.Caption.Phrase = TutorialUpgrade.isTutorial ? "ui_138" : "ui.ok";

        // The second half of a double click on the buy button must not spend gems.
        OnLockButtons();
        panelObject.Hold(GameSupportUI.timeStart).Unscaled().OnComplete(OnUnLockButtons);
    }

    static void OnLogEvent() =>
        Outside.SocialEvents.LogAppEvent(ExchangeEvent, 1, new Dictionary<string, object> { [ExchangeEvent] = ExchangeEvent });

    void Act()
    {
        // Without an action nothing is logged either; with one, the event follows once the action
        // has returned.
        if (action is null) return;
        action();
        OnLogEvent();
    }
}
