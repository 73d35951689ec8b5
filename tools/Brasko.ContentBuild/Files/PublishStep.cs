namespace Brasko.ContentBuild;

/// <summary>Makes the further copies of outputs that publish.json lists.</summary>
static class PublishStep
{
    public static IEnumerable<Job> Plan(Folders folders) => PathMap.Read(folders, "publish.json").Select(entry =>
        File.Exists(folders.Output(entry.Name))
            ? Job.Copy(folders.Output(entry.Name), entry.Output)
            : throw entry.At.Error($"nothing builds {entry.Name}"));
}
