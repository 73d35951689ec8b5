/*
 * Gives each test a temporary folder with sources and outputs. With writes sources and can be
 * chained; Build or AssertFailsAt then runs a new Builder over them, so a later build knows of an
 * earlier one only through what lies on disk. Dispose deletes it all.
 */
namespace Brasko.ContentBuild.Tests;

/// <summary>A throw-away content folder to build.</summary>
public sealed class Workshop : IDisposable
{
    public const string TextHeader = "key,EN,DE,CN,ES,FR,IT,JA,KO,PT,RU\n";

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brasko-content-");

    public Folders Folders => new(Path.Join(root.FullName, "content"), Path.Join(root.FullName, "artifacts"));

    /// <summary>A sheet whose body starts on line 2.</summary>
    public static string Sheet(string body) => $"<svg xmlns='http://www.w3.org/2000/svg'>\n{body}\n</svg>";

    public static string Square(string id, string colour = "red", int size = 10) =>
        $"<symbol id='{id}' viewBox='0 0 {size} {size}'><rect width='{size}' height='{size}' fill='{colour}'/></symbol>";

    /// <summary>
    /// Replaces a file that already exists, which is how tests change a source between builds.
    /// </summary>
    public Workshop With(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Folders.Source(path))!);
        File.WriteAllText(Folders.Source(path), text);
        return this;
    }

    /// <summary>Builds, expecting no fault, and names the outputs that were made anew.</summary>
    public string[] Build()
    {
        var result = new Builder(Folders).Run();
        Assert.Empty(result.Problems);
        string output = Folders.Output("/");
        // Paths are cut to the part below the output folder, given forward slashes and sorted, so
        // that tests can compare them on any platform.
        return [.. result.Written.Where(f => f.StartsWith(output)).Select(f => f[output.Length..].Replace('\\', '/')).Order()];
    }

    public void AssertFailsAt(string path, int line, string words)
    {
        // Exactly one problem may be reported, so a fault that causes further ones fails the test
        // too.
        string message = Assert.Single(new Builder(Folders).Run().Problems).ToString();
        Assert.StartsWith($"{Folders.Source(path)}({line}): error", message);
        Assert.Contains(words, message);
    }

    public void Dispose() => root.Delete(recursive: true);
}
