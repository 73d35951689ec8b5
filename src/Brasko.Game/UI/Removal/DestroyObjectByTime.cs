namespace Brasko.Game.UI;

/// <summary>Destroys its node some real time after it is shown.</summary>
public sealed class DestroyObjectByTime(float time) : TimedRemoval
{
    protected override void OnEnable() => AfterRealTime(time, Node.Destroy);
}
