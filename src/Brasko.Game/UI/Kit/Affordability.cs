namespace Brasko.Game.UI;

/// <summary>
/// What cannot be afforded wears one look everywhere: a grey face with pale figures. It still takes taps, since a tap
/// on a price that is out of reach leads to a way to pay it.
/// </summary>
public sealed class Affordability : Component
{
    /// <summary>The figures and the currency of a price that the wallet does not cover.</summary>
    public static readonly Color Tint = Color.Rgb(0xd8d4cf);

    public Affordability(ToneButton button, Func<bool> covers) => (Button, Covers) = (button, covers);

    public ToneButton Button { get; }

    /// <summary>Asked every frame, so that any change of the wallet or of the price shows at once.</summary>
    public Func<bool> Covers { get; set; }

    /// <summary>Whether the wallet holds this much of a currency. Other goods than coins and gems always count as had.</summary>
    public static bool Wallet(Sprite? currency, long price) => currency?.Path switch
    {
        Icons.Coin => GameConstan.GetCoin() >= price,
        Icons.Gem => GameConstan.GetGem() >= price,
        _ => true,
    };

    /// <summary>Whether the coins, with every gem counted at the exchange rate, reach a price that gems may make up.</summary>
    public static bool WalletWithGems(long coins) =>
        GameConstan.GetCoin() + (long)GameConstan.GetGem() * GameConstan.exchangeRate >= coins;

    protected override void OnEnable() => Check();
    protected override void OnUpdate() => Check();

    void Check() => Button.CanAfford = Covers();
}
