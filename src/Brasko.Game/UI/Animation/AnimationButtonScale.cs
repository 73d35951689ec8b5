namespace Brasko.Game.UI;

/// <summary>The press reaction of a button that also breathes, at rest and while held.</summary>
public sealed class AnimationButtonScale : PressAnimation
{
    protected override void OnEnable() => OnRested();
    protected override void OnRested() => Target.ScaleThrough(ScaleSteps.Breathing).Loop();
    protected override void OnHeld() => Target.ScaleThrough([(0.74f, 0.77f, 0.6f), (0.77f, 0.74f, 0.6f)]).Loop();
}
