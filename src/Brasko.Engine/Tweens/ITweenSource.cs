namespace Brasko.Engine;

/// <summary>What a motion can start from: a node, a component, or the end of another motion.</summary>
public interface ITweenSource
{
    Tween Append(TweenStep step);
}

public partial class Node
{
    Tween ITweenSource.Append(TweenStep step) => Tweens.Start(this, step);

    /// <summary>Whether any tween of this node is still going.</summary>
    public bool IsTweening => Tweens.Any(this);

    /// <param name="complete">Jump to the end and run the completion callbacks.</param>
    public void KillTweens(bool complete = false) => Tweens.Kill(this, complete);
}
