/*
 * Asks the player to confirm a swap of gems for coins. Both sums are only displayed; the action
 * passed in does the exchange when the player accepts.
 */
namespace Brasko.Game.Shop;

public sealed class ExchangeConfirmation(int gems, int coins, Action confirm) : Popup
{
    protected override Node Content() => Panel("exchange.confirm", width: 560,
        Ui.Inset(460, new Row(gap: 20,
            new Amount(Icons.Gem, gems, 60), new Image("upgrades/Arrow"), new Amount(Icons.Coin, coins, 60))),
        new Row(gap: 20, Buttons.Blue("ui.no", Close, width: 200), Buttons.Green("ui.yes", Accept, width: 200)));

    protected override void OnOpen()
    {
        panelObject.Inert = true;
        // Unscaled, so that the buttons unlock even while the game is paused.
        panelObject.Hold(UICurrencyConverter.LockSeconds).Unscaled().OnComplete(() => panelObject.Inert = false);
    }

    void Accept()
    {
        Close();
        confirm();
        SoundManager.instance.Sound_cash();
    }
}
