namespace Brasko.Game.UI;

/// <summary>A box that pops up, sways until it is opened, lets its contents rise, and vanishes. It runs on real time.</summary>
public sealed class Chest : Image
{
    const float GoneY = 330;

    readonly string closed, open;
    bool isVanishing;

    public Chest(string closed, string open) : base(closed) => (this.closed, this.open, Size) = (closed, open, new Vector2(290));

    public bool IsOpen { get; private set; }

    /// <summary>Heard as the lid comes off: the shared gift sound, unless a popup plays one of its own.</summary>
    public Action OpenSound { get; set; } = static () => SoundManager.instance.Sound_Open_Gift();

    /// <returns>The pop, which ends as the swaying begins.</returns>
    public Tween Appear()
    {
        IsOpen = isVanishing = false;
        this.Scaled(0).Sprite = closed;
        return this.ScaleTo(1.2f, 0.5f).Then().ScaleTo(0.9f, 0.2f).Then().ScaleTo(1, 0.2f).Then().Hold(0.2f).Unscaled()
            .OnComplete(() => this.ScaleThrough([(1.02f, 0.97f, 0.7f), (0.97f, 1.02f, 0.7f)]).Unscaled().Loop());
    }

    public void Open(Node contents, float risenY, Node claimButton)
    {
        IsOpen = true;
        this.KillTweens();
        this.Scaled(1).Sprite = open;
        OpenSound();
        contents.At(0, 0).Scaled(0, 1).Show();
        contents.MoveYTo(risenY, 0.3f).Unscaled();
        Bounce(contents, 0.3f);
        Bounce(claimButton.Scaled(0).Shown(true).Hold(0.2f).Then(), 0.15f);
    }

    /// <summary>Does nothing before the box is open, or a second time.</summary>
    public void Vanish(Node contents, Node claimButton, Action then)
    {
        if (!IsOpen || isVanishing) return;
        isVanishing = true;
        SoundManager.instance.SoundButtonClosed();
        claimButton.Hide();
        contents.MoveYTo(GoneY, 0.2f).Unscaled().OnComplete(contents.Hide);
        this.Hold(0.2f).Then().ScaleTo(1.4f, 0.2f).Then().ScaleTo(0, 0.2f).Unscaled().OnComplete(then);
    }

    static void Bounce(ITweenSource target, float seconds) =>
        target.ScaleTo(1.2f, seconds).Then().ScaleTo(0.9f, 0.2f).Then().ScaleTo(1, 0.25f).Unscaled();
}
