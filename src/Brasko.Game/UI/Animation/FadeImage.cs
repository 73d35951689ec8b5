namespace Brasko.Game.UI;

/// <summary>Fades its picture in.</summary>
public sealed class FadeImage : Component
{
    protected override void OnFirstFrame() => Node.Faded(0.6f).FadeTo(1, 0.4f);
}
