namespace Brasko.Harness;

/// <summary>A group of screens for the gallery. Every subclass is found by itself.</summary>
public abstract class GalleryPage
{
    /// <param name="Reach">Brings a freshly opened game to the screen.</param>
    public sealed record Shot(string Name, Action<GameDriver> Reach);

    public abstract IEnumerable<Shot> Shots { get; }

    public static IEnumerable<Shot> AllShots() => typeof(GalleryPage).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(GalleryPage)) && !type.IsAbstract)
        .SelectMany(type => ((GalleryPage)Activator.CreateInstance(type)!).Shots);
}
