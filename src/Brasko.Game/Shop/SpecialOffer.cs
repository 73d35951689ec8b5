namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the map calls.
public sealed class SpecialOffer : Component
{
    public static bool isBuySpecial;
    protected override void OnFirstFrame() => LoadData.instance?.CheckTutorial();
}
