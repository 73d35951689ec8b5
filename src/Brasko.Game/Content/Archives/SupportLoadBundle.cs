namespace Brasko.Game.Content;

public static class SupportLoadBundle
{
    /// <summary>
    /// A sprite from a restaurant's archive, by default that of the level in play; none when the archive has no such sprite
    /// or is not mounted.
    /// </summary>
    public static Sprite? CheckLoadAssetBundle(string name, Restaurant? restaurant = null) =>
        Assets.FindSprite($"{(restaurant ?? Restaurant.Current).Bank}/{name}");
}
