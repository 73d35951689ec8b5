namespace Brasko.ContentBuild;

/// <summary>The game's typefaces, which the project file lays beside this tool.</summary>
static class Fonts
{
    public static readonly string Folder = Path.Join(Path.GetDirectoryName(typeof(Fonts).Assembly.Location), "fonts");
    public static readonly string Bold = Path.Join(Folder, "OpenSans-Bold.ttf");
}
