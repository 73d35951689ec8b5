namespace Brasko.Game.Kitchen;

/// <summary>The mark on a pan while the no-burn boost is on.</summary>
public sealed class NotFireAnimation : Component
{
    /// <param name="pops">A boost chosen before the level announces itself; one bought in the pause just appears.</param>
    public void Show(bool pops)
    {
        Node.Show();
        if (!pops) return;
        Node.Add(Fx.Stars());
        SoundManager.PlaySound(Node, "boost_badge");
        Node.Scaled(0.8f).ScaleTo(1.1f, 0.5f).Then().ScaleTo(0.9f, 0.5f).Then().ScaleTo(1, 0.2f).Unscaled();
    }

    protected override void Build() => Node.IgnoringTaps().Hidden().Add(new Image("kitchen/NoBurn").Fitted(40));
}
