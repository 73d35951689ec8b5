namespace Brasko.Game.UI;

/// <summary>Destroys its node some game time after its first frame.</summary>
public class SelfDestroy(float time) : TimedRemoval
{
    protected override void OnFirstFrame() => AfterSounding(Node.Get<AudioSource>(), time, Node.Destroy);
}
