namespace Brasko.Game.UI;

/// <summary>Fades its picture away, and from then on lets taps through.</summary>
public sealed class FadeDown : Component
{
    protected override void OnFirstFrame() => Node.FadeTo(0, 0.6f).OnComplete(() => Node.IgnoresTaps = true);
}
