namespace Brasko.Game.Kitchen;

/// <summary>The bin, whose lid flips up for whatever is thrown away.</summary>
public sealed class RecycleBin(Sprite body, Sprite lidSprite, Vector2 lidAt) : Component
{
    static readonly Emitter Splash = new("kitchen/Puff")
    {
        Burst = 6, Direction = (50, 130), Speed = (70, 150), Gravity = 160, Life = (0.4f, 0.6f), Scale = (0.3f, 0.7f),
    };

    readonly Image lid = new(lidSprite);
    readonly Particles splash = new(Splash) { Emits = false };

    /// <summary>
    /// Game seconds for which the lid stays up, taking no notice of more rubbish. Without it the lid only flips.
    /// </summary>
    public float? StaysOpenFor { get; init; }

    public void Open()
    {
        if (IsScheduled(Close)) return;
        lid.KillTweens();
        lid.RotateTo(-28, 0.15f).Unscaled();
        lid.MoveTo(lidAt + new Vector2(8, 26), 0.15f).Unscaled();
        if (StaysOpenFor is { } seconds) After(seconds, Close);
        else lid.Hold(0.45f).Unscaled().OnComplete(Close);
    }

    protected override void Build() =>
        Node.Sized(body.Size).IgnoringTaps().Add(new Image(body), splash.At(lidAt), lid.At(lidAt));

    void Close()
    {
        lid.RotateTo(0, 0.2f).Eased(Ease.InQuad).OnComplete(splash.Play).Unscaled();
        lid.MoveTo(lidAt, 0.2f).Eased(Ease.InQuad).Unscaled();
    }
}
