namespace Brasko.Game.Map;

/// <summary>The gems that a combo paid in the earlier endless mode, floating away. No scene holds it.</summary>
public sealed class ComboEndless(int numGem) : Component
{
    const float LifeSeconds = 2.5f;

    readonly Node conbo = new Node("Combo", Fx.Rays(200), Ui.Icon(Icons.Gem, 96)).Scaled(0);
    readonly Caption textGem = Labels.Gold(Phrase.Plain($"+{numGem}"), 44).At(0, 60);

    protected override void Build() => Node.IgnoringTaps().Add(conbo, textGem);

    protected override void OnFirstFrame()
    {
        conbo.ScaleTo(1.3f, 0.25f).Then().Hold(2).Then().ScaleTo(0, 5);
        textGem.MoveTo(0, 400, 5.5f).Eased(Ease.OutBack).Delayed(0.25f);
        After(LifeSeconds, Node.Destroy);
    }
}
