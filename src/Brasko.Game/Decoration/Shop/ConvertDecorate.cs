namespace Brasko.Game.Decoration;

/// <summary>Offers a decoration for all the player's coins and some gems, when the coins alone fall short.</summary>
public sealed class ConvertDecorate(int coins, int gems, Action buy) : Popup
{
    protected override Node Content() => Panel("decoration.short_title", width: 620,
        Labels.Body("decoration.short_text", width: 520),
        Ui.Inset(500, new Row(gap: 22,
            new RewardCard(Icons.Coin, coins, 130), Labels.Title(Phrase.Plain("+"), 52), new RewardCard(Icons.Gem, gems, 130))),
        new Row(gap: 20, Buttons.Blue("ui.cancel", Close), Buttons.Green("ui.buy", Confirm).Named("Confirm")
            .Affording(() => Affordability.Wallet(Icons.Gem, gems))));

    void Confirm()
    {
        Close();
        buy();
    }
}
