namespace Brasko.Engine;

/// <summary>
/// For a node or component that makes the parts under it refuse taps (by <see cref="Node.Inert"/>, or by taking them
/// itself): says why, for the tap journal.
/// </summary>
public interface IRefusesTaps
{
    /// <summary>Null while it holds nothing back.</summary>
    TapRefusal? Refusal { get; }
}
