namespace Brasko.Game.UI;

/// <summary>Hides its node some real time after each showing.</summary>
public sealed class DeActiveByTime(float time) : TimedRemoval
{
    protected override void OnEnable() => AfterRealTime(time, Node.Hide);
}
