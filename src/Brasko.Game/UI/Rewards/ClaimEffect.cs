namespace Brasko.Game.UI;

/// <summary>Flies its node to the top bar's coin icon, which then pulses.</summary>
public class ClaimEffect(float time = 1) : Component
{
    const float Swell = 1.4f, PulseSeconds = 0.3f;

    protected virtual Node TargetOn(TopBarMap bar) => bar.imgCoin;

    protected override void OnFirstFrame()
    {
        if (TopBarMap.instance is not { } bar) return;
        Node icon = TargetOn(bar);
        Node.MoveWorldTo(icon.WorldPosition, time)
            .OnComplete(() => icon.ScaleTo(Swell, PulseSeconds).Then().ScaleTo(1, PulseSeconds));
    }
}
