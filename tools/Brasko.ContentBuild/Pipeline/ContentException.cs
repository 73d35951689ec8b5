namespace Brasko.ContentBuild;

/// <summary>A fault after which the rest of a source cannot be read.</summary>
public sealed class ContentException(Problem problem) : Exception(problem.ToString())
{
    public Problem Problem => problem;
}
