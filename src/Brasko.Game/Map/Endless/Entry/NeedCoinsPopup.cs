/*
 * Tells how many coins an unlock still lacks: with a price of 500 and 420 coins, it shows 80.
 */
namespace Brasko.Game.Map;

/// <summary>The coins do not cover an unlock.</summary>
public sealed class NeedCoinsPopup : Popup
{
    protected override Node Content() => Panel("endless.no_coins", width: 560,
        Ui.Icon(Icons.CoinPile, 150),
        Labels.Body(Phrase.Of("endless.coins_short", SupportEndless.PriceCoinUnlock - GameConstan.GetCoin()), 450),
        Buttons.Green("ui.ok", Close));
}
