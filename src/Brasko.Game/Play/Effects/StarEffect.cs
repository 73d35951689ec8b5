namespace Brasko.Game.Play;

/// <summary>An icon that flies to a counter in a small curve and bumps it.</summary>
public sealed class StarEffect(Node _target, float time) : Component
{
    const float Swerve = 0.3f * Screen.WorldUnit;

    /// <param name="from">A point on the screen.</param>
    public static void Launch(Node layer, string sprite, Vector2 from, Node target, float time = 0.6f) =>
        layer.Add(new Node("Star", new Image(sprite).Fitted(52).With(new StarEffect(target, time))).IgnoringTaps())
            .WorldPosition = from;

    // The parent flies straight while the icon swings out and back inside it.
    protected override void OnFirstFrame()
    {
        Vector2 goal = _target.WorldPosition;
        Node.Parent!.MoveWorldTo(goal, time).Eased(Ease.Linear).OnComplete(scaleTopbar);
        this.MoveXTo(goal.X > Node.WorldPosition.X ? Swerve : -Swerve, time * 0.25f).Eased(Ease.OutQuart)
            .Then().MoveXTo(0, time * 0.75f).Eased(Ease.InCubic);
    }

    void scaleTopbar()
    {
        _target.ScaleTo(1.5f, 0.3f).Then().ScaleTo(1, 0.3f).Delayed(0.2f);
        Node.Parent!.Destroy();
    }
}
