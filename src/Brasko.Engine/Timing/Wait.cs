/*
 * Stores a wait as absolute due times, a condition and a flag that picks the pass in which Routine
 * checks it.
 */
namespace Brasko.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    double Due { get; init; }
    double UnscaledDue { get; init; }
    Func<bool>? Condition { get; init; }
    internal bool IsEndOfFrame { get; private init; }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };
    public static Wait Seconds(float seconds) => new() { Due = Time.Now + seconds };
    public static Wait RealSeconds(float seconds) => new() { UnscaledDue = Time.UnscaledNow + seconds };
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>
    /// Unset parts are 0 or null and pass. Seconds(2) made when Now is 10 is over from 12.
    /// </summary>
    internal bool IsOver => Time.Now >= Due && Time.UnscaledNow >= UnscaledDue && (Condition?.Invoke() ?? true);
}
