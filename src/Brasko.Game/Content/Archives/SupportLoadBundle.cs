namespace Brasko.Game.Content;

public static class SupportLoadBundle
{
    /// <summary>A sprite from the archive of the level in play; none when it has no such sprite or is not mounted.</summary>
    public static Sprite? CheckLoadAssetBundle(string name) => Assets.FindSprite($"{Restaurant.Current.Bank}/{name}");
}
