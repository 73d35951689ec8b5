namespace Brasko.Game.Rewards;

/// <summary>An amount that floats up from where it was won or lost.</summary>
public sealed class BonusController(string textCoin) : Component
{
    protected override void Build() => Node.Add(Labels.Gold(Phrase.Plain(textCoin), 38));

    protected override void OnFirstFrame() =>
        Node.MoveBy(new Vector2(0, Screen.WorldUnit), 2).Then().FadeTo(0, 0.1f).OnComplete(Node.Destroy);
}
