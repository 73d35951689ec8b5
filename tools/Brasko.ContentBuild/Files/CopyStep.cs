namespace Brasko.ContentBuild;

/// <summary>Settings, shipped remote files and fonts go out as they are.</summary>
static class CopyStep
{
    public static IEnumerable<Job> Plan(Folders folders)
    {
        foreach (string file in folders.Sources("config").Concat(folders.Sources("remote")))
            yield return Job.Copy(file, folders.Output(folders.Relative("", file)));
        foreach (string font in Folders.FilesIn(Fonts.Folder))
            yield return Job.Copy(font, folders.Output($"fonts/{Path.GetFileName(font)}"));
    }
}
