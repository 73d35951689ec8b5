namespace Brasko.Game.UI;

/// <summary>Hides its node a moment of game time after each showing.</summary>
public sealed class StopEffect(AudioSource? audioSource = null) : TimedRemoval
{
    const float Seconds = 1.1f;

    protected override void OnEnable() => AfterSounding(audioSource, Seconds, Node.Hide);
}
