namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the map calls.
public sealed class SpecialOffer : Component
{
    protected override void OnFirstFrame() => LoadData.instance?.CheckTutorial();
}
