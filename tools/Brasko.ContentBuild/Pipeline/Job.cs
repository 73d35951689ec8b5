namespace Brasko.ContentBuild;

/// <summary>Makes some files from others. It runs only when an input has changed or an output is missing.</summary>
/// <param name="Outputs">Full paths, at least one. Their folders exist and the files do not when the job runs.</param>
public sealed record Job(IReadOnlyList<string> Inputs, IReadOnlyList<string> Outputs, Action<Problems> Run)
{
    /// <summary>Stands for the code that does the work. By default any change to this tool runs the job again.</summary>
    public string Version { get; init; } = typeof(Job).Module.ModuleVersionId.ToString();

    public static Job Copy(string from, string to) => new([from], [to], _ => File.WriteAllBytes(to, File.ReadAllBytes(from)));
}
