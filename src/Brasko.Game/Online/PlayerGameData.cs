namespace Brasko.Game.Online;

// TODO(online): a placeholder for what Core calls.
public sealed class PlayerGameData
{
    public int totalPlayerCoins, totalPlayerGems, completedLevels;
    public int numberRewardipaVip1, numberRewardipaVip2, numberRewardipaVip3;
    public string? iapVip1, iapVip2, iapVip3;
}
