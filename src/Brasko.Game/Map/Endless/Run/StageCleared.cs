namespace Brasko.Game.Map;

/// <summary>The medal of a completed stage, which swings out under the top bar and leaves the orders in sight.</summary>
public sealed class StageCleared(int stage) : Component
{
    protected override void Build() => Node.At(-610, 268).IgnoringTaps().Scaled(0).Add(
        Fx.Rays(150), Fx.Stars(), new Image("endless/MedalWon").Holding(Labels.Title(stage, 26).At(0, 10)));

    protected override void OnEnable()
    {
        SoundManager.PlaySound(Node, "star_earned");
        Node.ScaleTo(1.2f, 0.35f).Eased(Ease.OutBack).Then().Hold(1.6f).Then().ScaleTo(0, 0.2f).OnComplete(Node.Destroy);
    }
}
