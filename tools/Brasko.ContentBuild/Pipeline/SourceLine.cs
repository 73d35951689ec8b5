namespace Brasko.ContentBuild;

/// <summary>A place in a source file; lines count from 1.</summary>
public readonly record struct SourceLine(string File, int Line = 1)
{
    public ContentException Error(string message) => new(new Problem(this, message));

    public override string ToString() => $"{File}({Line})";
}
