namespace Brasko.Game.Play;

/// <summary>Bounces a node in, lets it wobble like jelly, and moves it on.</summary>
public sealed class EffectGameWin(int xStart, int y, int xEnd) : Component
{
    static readonly Vector2[] Wobbles =
    [
        new(0.8f, 1.5f), new(1.4f, 0.8f), Vector2.One, new(0.9f, 1.2f), Vector2.One,
        new(1.1f, 0.9f), new(0.9f, 1.1f), Vector2.One,
    ];

    public void StartAnim()
    {
        this.ScaleTo(1.4f, 0.75f, 0.1f);
        Wobbles.Aggregate(this.MoveTo(xStart, y, 0.3f), (motion, scale) => motion.Then().ScaleTo(scale, 0.2f))
            .Then().MoveTo(xEnd, y, 0.4f).Delayed(0.3f);
    }

    protected override void OnFirstFrame() => After(1.1f, StartAnim);
}
