namespace Brasko.Game.UI;

/// <summary>Lets its node breathe.</summary>
public sealed class TweenAnimation : Component
{
    protected override void OnFirstFrame() => Node.ScaleThrough(ScaleSteps.Breathing).Loop();
}
