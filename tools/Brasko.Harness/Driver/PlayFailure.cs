namespace Brasko.Harness;

/// <summary>The game logged an error, or could not be played as told.</summary>
public sealed class PlayFailure(string message) : Exception(message)
{
    /// <summary>Each isolated run has its own copy of this type, so outside one it is known by name.</summary>
    public static bool Is(Exception exception) => exception.GetType().Name == nameof(PlayFailure);
}
