namespace Brasko.Game.Rewards;

/// <summary>An amount that floats up from where it was won or lost.</summary>
public sealed class BonusController(string textCoin) : Component
{
    protected override void Build() => Node.Add(Labels.Gold(Phrase.Plain(textCoin), 38));

    const float EdgeMargin = 4;

    // It rises a world unit, or less where that would take it out of the top of the screen or over the figures of a
    // level's top bar, which the player reads while the amounts float.
    protected override void OnFirstFrame()
    {
        float ceiling = TopBar.instance is { Node.ActiveInTree: true } bar ? bar.Bottom : Screen.Height / 2;
        float room = ceiling - EdgeMargin - Node.Child(0).WorldBounds.Max.Y;
        float rise = Math.Clamp(room / Node.Parent!.WorldMatrix.M22, 0, Screen.WorldUnit);
        Node.MoveBy(new Vector2(0, rise), 2).Then().FadeTo(0, 0.1f).OnComplete(Node.Destroy);
    }
}
