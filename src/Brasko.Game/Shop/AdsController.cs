namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what Core calls.
public sealed class AdsController : Component
{
    public static PlayerGameData? cloud_playerGameData;
    public static int isDataOnCloud = -1;
}
