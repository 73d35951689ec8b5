namespace Brasko.Game.UI;

/// <summary>A button squashes with a wobble while it is held, and springs back when it is let go.</summary>
public abstract class PressAnimation : Component, IPointerHandler
{
    static readonly (float, float, float)[] Squash = Evenly(
        (0.75f, 0.1f), (0.8f, 0.1f), (0.75f, 0.1f), (0.78f, 0.08f), (0.75f, 0.08f), (0.77f, 0.06f), (0.75f, 0.06f));

    static readonly (float, float, float)[] Spring = Evenly(
        (1.1f, 0.1f), (0.95f, 0.1f), (1.05f, 0.09f), (0.97f, 0.08f), (1.03f, 0.08f), (0.98f, 0.06f), (1, 0.05f));

    bool isTap;

    /// <summary>What is scaled: the component's own node unless another is given.</summary>
    public Node Target { get => field ?? Node; set; }

    protected virtual bool Reacts => true;

    bool IPointerHandler.WantsTaps => false;

    protected virtual void OnHeld() { }
    protected virtual void OnRested() { }

    // A button that hides itself on the press never hears the release.
    protected override void OnDisable()
    {
        isTap = false;
        Target.KillTweens();
        Target.Scale = Vector2.One;
    }

    void IPointerHandler.OnPointerDown()
    {
        if (!Reacts || Node is Button { Interactable: false }) return;
        isTap = true;
        Press();
    }

    void IPointerHandler.OnPointerUp()
    {
        if (!Reacts || !isTap) return;
        isTap = false;
        Release();
    }

    void IPointerHandler.OnPointerEnter()
    {
        if (isTap && Reacts) Press();
    }

    void IPointerHandler.OnPointerExit()
    {
        if (isTap && Reacts) Release();
    }

    static (float, float, float)[] Evenly(params (float Scale, float Seconds)[] steps) =>
        [.. steps.Select(step => (step.Scale, step.Scale, step.Seconds))];

    void Press()
    {
        Target.Scaled(1).KillTweens();
        Target.ScaleThrough(Squash).Unscaled().OnComplete(OnHeld);
    }

    void Release()
    {
        Target.KillTweens();
        Target.ScaleThrough(Spring).Unscaled().OnComplete(OnRested);
    }
}
