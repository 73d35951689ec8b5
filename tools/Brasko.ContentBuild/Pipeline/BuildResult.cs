namespace Brasko.ContentBuild;

/// <param name="Written">The full paths of the files that this run made anew.</param>
public sealed record BuildResult(IReadOnlyList<Problem> Problems, IReadOnlyList<string> Written);
