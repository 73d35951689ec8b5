namespace Brasko.Game.Shop;

/// <summary>A lollipop that flies from the truck to the map's counter.</summary>
public sealed class EffectCupcake(Node counter) : Component
{
    const float Seconds = 1;

    // Lifted, or the trees and the level buttons would hide it on its way.
    protected override void Build() => Node.Sorted(1).Add(Ui.Icon(Icons.Lollipop, 72));

    protected override void OnFirstFrame() =>
        Node.MoveWorldTo(counter.WorldPosition, Seconds).Eased(Ease.InOutQuad).Unscaled().OnComplete(Node.Destroy);
}
