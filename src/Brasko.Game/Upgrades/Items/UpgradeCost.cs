namespace Brasko.Game.Upgrades;

/// <summary>A price, weighed against the player's wallet as it is now.</summary>
public readonly record struct UpgradeCost(int Coins, int Gems)
{
    public bool HasGems => GameConstan.GetGem() >= Gems;

    public bool IsCovered => HasGems && GameConstan.GetCoin() >= Coins;

    /// <summary>Covered once the spare gems are counted as coins.</summary>
    public bool IsWithinReach =>
        HasGems && GameConstan.GetCoin() + (long)(GameConstan.GetGem() - Gems) * GameConstan.exchangeRate >= Coins;

    /// <summary>The same price with gems standing in for the missing coins, rounded in the player's favour.</summary>
    public UpgradeCost Converted()
    {
        int coins = Math.Min(GameConstan.GetCoin(), Coins);
        return new(coins, Gems + (GameConstan.exchangeRate > 0 ? (Coins - coins) / GameConstan.exchangeRate : 0));
    }

    public void Pay() => GameConstan.BuyUpgrade(Coins, Gems, true);
}
