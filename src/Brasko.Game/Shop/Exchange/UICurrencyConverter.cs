/*
 * Lets the player pick a number of gems and swap them for coins. Each change of the quantity goes
 * through Choose, which clamps it to the balance and updates both captions. The exchange button
 * spawns ExchangeConfirmation, which calls back OnClickOKConfirm to move the currency. The popup
 * is kept when closed, so each opening resets the quantity, while the rate stays.
 */
namespace Brasko.Game.Shop;

/// <summary>Turns gems into coins.</summary>
public sealed class UICurrencyConverter : Popup
{
    /// <summary>How long the buttons ignore taps after opening, so that a double click presses none of them.</summary>
    public const float LockSeconds = 0.3f;

    readonly Caption txtGem = Labels.Title(0, 40, 110).Named("Gems"), txtCoin = Labels.Gold(0, 40, 150).Named("Coins");
    readonly Amount rate = new(Icons.Coin, 0, 36);
    int gemQuantity, exchangeRate;

    protected override bool KeptWhenClosed => true;

    int Coins => gemQuantity * exchangeRate;

    /// <summary>The database's rate, or the usual one when it has none to give.</summary>
    public static int OnGetExchangeRate()
    {
        // Stays 0 when the database cannot be read or has no matching row, which leads to the
        // constant below. Of several rows, the last one counts.
        int read = 0;
        LevelDatabase.TryRead("SingleParams", db =>
            read = db.Rows("SingleParams", "Level", 1).LastOrDefault()?.Int("ExchangeRate") ?? 0);
        return read > 0 ? read : GameConstan.exchangeRate;
    }

    public void OnLockButtons() => panelObject.Inert = true;
    public void OnUnLockButtons() => panelObject.Inert = false;
    public void OnSetData() => Choose(0);
    /// <summary>
    /// At the full balance a further tap changes nothing, as Choose clamps it.
    /// </summary>
    public void OnClickAddButton() => Choose(gemQuantity + 1);
    public void OnClickSubstractButton() => Choose(gemQuantity - 1);

    public void OnClickOKButton()
    {
        if (gemQuantity > 0) Scenes.Canvas.Spawn(new ExchangeConfirmation(gemQuantity, Coins, OnClickOKConfirm));
        else Close();
    }

    public void OnClickOKConfirm()
    {
        // A sync with the server may have taken gems away while the player made up their mind.
        Choose(gemQuantity);
        // The quantity may have shrunk: with 5 confirmed and 3 gems left, 3 are exchanged.
        if (gemQuantity <= 0) return;
        GameConstan.AddGem(-gemQuantity, true);
        GameConstan.AddCoin(Coins, true);
        EventAnalyticsManager.Whisk_spending(gemQuantity);
        EventAnalyticsManager.Coin_earning(Coins);
        // Comes last, because Coins and the event calls above still need the quantity.
        OnSetData();
    }

    protected override Node Content() => Panel("exchange.title", width: 700,
        new Row(gap: 12, new Amount(Icons.Gem, 1, 36), Labels.Heading(Phrase.Plain("="), 30), rate),
        new Row(gap: 16,
            Ui.Inset(290, Ui.Icon(Icons.GemPile, 120), new Row(gap: 4,
                Buttons.Square(Icons.Minus, OnClickSubstractButton),
                Ui.Space(110, 74, txtGem),
                Buttons.Square(Icons.Plus, OnClickAddButton))),
            new Image("upgrades/Arrow"),
            Ui.Inset(210, Ui.Icon(Icons.CoinPile, 120), Ui.Space(160, 74, txtCoin))),
        Buttons.Green("exchange.go", OnClickOKButton, width: 290).Named("Exchange").Spending());

    protected override void OnOpen()
    {
        // Zero marks a rate not read yet; later openings reuse the stored one.
        if (exchangeRate == 0) rate.Caption.Number = exchangeRate = OnGetExchangeRate();
        OnSetData();
        OnLockButtons();
        panelObject.Hold(LockSeconds).Unscaled().OnComplete(OnUnLockButtons);
    }

    void Choose(int gems)
    {
        // With 7 gems, a request for 8 gives 7 and one for -1 gives 0.
        txtGem.Number = gemQuantity = Math.Max(0, Math.Min(gems, GameConstan.GetGem()));
        // Must follow the line above, since Coins multiplies the stored quantity.
        txtCoin.Number = Coins;
    }
}
