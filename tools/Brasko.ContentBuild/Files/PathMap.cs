namespace Brasko.ContentBuild;

/// <summary>A JSON file of names and the output paths that they go to. An absent file is an empty map.</summary>
static class PathMap
{
    public static List<(string Name, string Output, SourceLine At)> Read(Folders folders, string source)
    {
        if (!File.Exists(folders.Source(source)))
            return [];

        var json = new JsonSource(folders.Source(source));
        return [.. json.Members(json.Root).Select(entry =>
        {
            string output = folders.Output(json.Text(entry.Value));
            return output.StartsWith(folders.Output("/"), StringComparison.Ordinal)
                ? (entry.Name, output, json.At(entry.Value))
                : throw json.At(entry.Value).Error("the path leaves the content folder");
        })];
    }
}
