namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what Core calls.
public sealed class ShowRewardedVideoScript : Component
{
    public static bool HasRewardedVideoReady() => false;
    public static void ShowRewardedVideo(AdsRewardType type) { }
    public static void ShowRewardedVideo(Action reward) { }
}
