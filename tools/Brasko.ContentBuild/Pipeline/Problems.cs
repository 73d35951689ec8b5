namespace Brasko.ContentBuild;

/// <summary>Gathers the faults of one job, so that a single build shows all that it can.</summary>
public sealed class Problems
{
    readonly List<Problem> found = [];

    public bool Any => found.Count > 0;

    public void Add(SourceLine at, string message) => found.Add(new Problem(at, message));

    /// <summary>Runs <paramref name="work"/>; a <see cref="ContentException"/> ends it and is recorded.</summary>
    public void Try(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            found.Add(fault.Problem);
        }
    }

    public static IReadOnlyList<Problem> Collect(Action<Problems> work)
    {
        var problems = new Problems();
        problems.Try(() => work(problems));
        return problems.found;
    }
}
