/*
 * Keeps the purchase type that SpecialOffer and UICoinIAP reset on opening, and spawns itself
 * under a given node; Open and OnClickDailyRewardBtn do nothing.
 */
namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the map calls.
public sealed class ShopManager : Component
{
    public static IAP_BUY_TYPE iapBuyType;
    public static ShopManager? intance { get => field.IfAlive(); private set; }
    public static int totalWinLevel { get; set; }
    public Node? btnDailyReward { get; }
    public static ShopManager AddTo(Node parent) => parent.Spawn(new ShopManager());
    public void Open(IAP_TAB tab) { }
    public void OnClickDailyRewardBtn() { }
}
