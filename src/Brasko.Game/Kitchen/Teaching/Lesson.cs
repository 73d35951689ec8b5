namespace Brasko.Game.Kitchen;

/// <summary>When a kitchen's tutorial starts, and at which step. It is due while its key is not saved.</summary>
public sealed record Lesson(bool Applies, string Key, int Step)
{
    public bool IsDue => Applies && !Prefs.HasKey(Key);

    /// <summary>
    /// Its steps stage dishes or orders of their own, so the kitchen waits for it even while the goal is announced, as for
    /// a first day.
    /// </summary>
    public bool SetsUpKitchen { get; init; }
}
