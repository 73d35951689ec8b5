namespace Brasko.Game.Decoration;

/// <summary>The player's balances, which the kitchen does not otherwise show.</summary>
public sealed class WalletBars : Component
{
    readonly Pill coins = new(Icons.Coin, 0), gems = new(Icons.Gem, 0);

    public void Refresh() => (coins.Caption.Number, gems.Caption.Number) = (GameConstan.GetCoin(), GameConstan.GetGem());

    protected override void Build() => Node.Sized(420, 54).Add(coins.At(-108, 0), gems.At(116, 0));
    protected override void OnEnable() => Refresh();
}
