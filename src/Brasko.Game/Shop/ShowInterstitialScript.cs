namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the shared UI calls.
public sealed class ShowInterstitialScript : Component
{
    public static void Offer(LocationAds place) { }
    public static void loadInterstitial() { }
    public static void showInterstitial() { }
}
