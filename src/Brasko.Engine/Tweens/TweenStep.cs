namespace Brasko.Engine;

/// <summary>One leg of a tween.</summary>
/// <param name="begin">Reads the start value when the leg begins, and returns what applies the eased progress.</param>
public sealed class TweenStep(float duration, Func<Node, Action<float>> begin)
{
    internal readonly float Duration = duration;
    internal readonly Func<Node, Action<float>> Begin = begin;
    internal Ease Ease = Ease.OutQuad;
    internal float Delay;
    internal Action? Updated, Completed;

    /// <summary>Whether it moves, turns or scales the node, and nothing else.</summary>
    internal bool Moves;
}
