namespace Brasko.Game.Content;

/// <summary>Marks a background with the name of its picture in an archive. It loads nothing itself.</summary>
public sealed class LoadAssetsFromBundle(Image background, string nameObject) : Component
{
    public Image background { get; } = background;
    public string nameObject { get; } = nameObject;
}
