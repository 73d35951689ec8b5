namespace Brasko.Game.UI;

/// <summary>A small pop each time its node is shown.</summary>
public sealed class ZoomImage : Component
{
    protected override void OnEnable() =>
        Node.ScaleTo(1.05f, 0.25f).Eased(Ease.InBack).Then().ScaleTo(1, 0.25f).Eased(Ease.OutBack);
}
