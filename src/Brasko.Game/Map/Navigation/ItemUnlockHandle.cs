namespace Brasko.Game.Map;

/// <summary>A covered dish that bobs over the next level at which the menu grows.</summary>
public sealed class ItemUnlockHandle : Component
{
    protected override void Build() =>
        Node.IgnoringTaps().Add(new Image("map/NewDish").At(0, 66)).MoveYTo(74, 0.9f).Eased(Ease.InOutSine).Yoyo();
}
