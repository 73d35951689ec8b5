namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the map calls.
public sealed class WatchAd : Component
{
    public static Node MapButton() => new SideButton("Videos", Icons.Video, "map.videos", null);
}
