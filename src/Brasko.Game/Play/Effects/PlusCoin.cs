/*
 * Shows a gold amount that grows to full size, climbs 30 units and fades, then destroys its own
 * node once the chain ends.
 */
namespace Brasko.Game.Play;

/// <summary>An amount that rises a little and fades.</summary>
public sealed class PlusCoin(string text) : Component
{
    readonly Label txtNUmber = Labels.Gold(Phrase.Plain(text), 32);

    protected override void Build() => Node.Scaled(0.9f).Add(txtNUmber);

    protected override void OnFirstFrame() => this.ScaleTo(1, 0.2f).Eased(Ease.OutQuart)
        .Then().MoveBy(new Vector2(0, 30), 0.8f)
        .Then().FadeTo(0, 0.2f).OnComplete(Node.Destroy);
}
