namespace Brasko.Game.Play;

/// <summary>Pulses its node once each time that it is shown.</summary>
public sealed class animationInforGoal : Component
{
    protected override void OnEnable() => Node.Wobble(1.1f);
}
