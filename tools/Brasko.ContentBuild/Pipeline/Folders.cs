namespace Brasko.ContentBuild;

/// <summary>Turns paths with forward slashes into full ones among the sources, the outputs or the half-made files.</summary>
public sealed class Folders(string sources, string artifacts)
{
    public string Source(string path) => Path.GetFullPath(Path.Join(sources, path));

    public string Output(string path) => Path.GetFullPath(Path.Join(artifacts, "content", path));

    public string Cache(string path) => Path.GetFullPath(Path.Join(artifacts, "content-cache", path));

    /// <summary>The sources in a folder and below it, in the same order on every system.</summary>
    public string[] Sources(string folder, string pattern = "*") => FilesIn(Source(folder), pattern);

    public IEnumerable<string> Subfolders(string folder) => Directory.Exists(Source(folder))
        ? new DirectoryInfo(Source(folder)).GetDirectories().Select(found => found.Name).Order(StringComparer.Ordinal)
        : [];

    /// <summary>The path of a source file counted from one of the source folders.</summary>
    public string Relative(string folder, string file) => Path.GetRelativePath(Source(folder), file).Replace('\\', '/');

    // Unlike SearchOption.AllDirectories, these options pass over hidden files such as an editor's leavings.
    public static string[] FilesIn(string folder, string pattern = "*") => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, pattern, new EnumerationOptions { RecurseSubdirectories = true })
            .Order(StringComparer.Ordinal)]
        : [];
}
