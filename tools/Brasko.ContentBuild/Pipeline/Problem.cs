namespace Brasko.ContentBuild;

/// <summary>A fault in a source. It prints in the form that MSBuild and editors turn into a link.</summary>
public sealed record Problem(SourceLine At, string Message)
{
    public override string ToString() => $"{At}: error CONTENT: {Message.ReplaceLineEndings(" ")}";
}
