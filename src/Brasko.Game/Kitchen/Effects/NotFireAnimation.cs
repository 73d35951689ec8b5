namespace Brasko.Game.Kitchen;

/// <summary>The mark on a pan while the no-burn boost is on.</summary>
public sealed class NotFireAnimation : Component
{
    /// <param name="pops">A boost chosen before the level announces itself; one bought in the pause just appears.</param>
    public void Show(bool pops)
    {
        Node.Show();
        if (pops) Node.AnnounceBoost();
    }

    protected override void Build() => Node.IgnoringTaps().Hidden().Add(new Image("kitchen/NoBurn").Fitted(40));
}
