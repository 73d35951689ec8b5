namespace Brasko.Game.Kitchen;

/// <summary>One panel of a kitchen's tutorial.</summary>
/// <param name="Target">What is lit; null for nothing.</param>
/// <param name="Text">A text key.</param>
public sealed record LessonStep(LessonStep.Kind Mode, Func<Node?> Target, string Text)
{
    public enum Kind
    {
        /// <summary>Only the target takes taps, and the kitchen moves the tutorial on.</summary>
        Tap,

        /// <summary>Nothing takes taps until the kitchen moves the tutorial on.</summary>
        Watch,

        /// <summary>A tap anywhere goes on.</summary>
        Say,

        /// <summary>As <see cref="Say"/>, but the sentence asks for a tap on the target, and that tap also does its work.</summary>
        Try,
    }

    /// <summary>What the tap on a <see cref="Kind.Say"/> or <see cref="Kind.Try"/> panel does.</summary>
    public Action? Then { get; init; }

    /// <summary>Runs as the step begins.</summary>
    public Action? Begins { get; init; }

    /// <summary>Where the sentence sends the food, besides the target; the chef leaves it in view.</summary>
    public Func<IEnumerable<Node>>? InView { get; init; }
}
