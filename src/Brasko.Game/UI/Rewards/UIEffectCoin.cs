namespace Brasko.Game.UI;

/// <summary>Flies its parent straight to a target while the coin itself swings out and back, which draws a curve.</summary>
public sealed class UIEffectCoin(Node target, float time = 2, Action? scaleTopbar = null) : Component
{
    const float Swing = 0.3f * Screen.WorldUnit;

    protected override void OnFirstFrame()
    {
        float side = target.WorldPosition.X > Node.WorldPosition.X ? 1 : -1;
        Node.Parent!.MoveWorldTo(target.WorldPosition, time).Eased(Ease.Linear).OnComplete(scaleTopbar);
        Node.MoveXTo(Node.X + side * Swing, time * 0.25f).Eased(Ease.OutQuart)
            .Then().MoveXTo(0, time * 0.75f).Eased(Ease.InCubic);
    }
}
