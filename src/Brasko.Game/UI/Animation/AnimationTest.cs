namespace Brasko.Game.UI;

/// <summary>Pops its node in and lets it breathe; a press squashes it, and it settles again with a wobble.</summary>
public sealed class AnimationTest : Component, IPointerHandler
{
    const float PopDelay = 0.4f;

    static readonly (float, float, float)[]
        Pop = [(1.05f, 0.8f, 0.15f), (0.9f, 1.05f, 0.07f), (1.05f, 0.9f, 0.07f), (1, 1, 0.07f)],
        Press = [(0.85f, 0.85f, 0.1f), (0.88f, 0.88f, 0.05f)],
        PressAgain = [(0.8f, 0.8f, 0.1f), (0.9f, 0.9f, 0.05f), (0.88f, 0.88f, 0.05f)],
        Settle = [(1, 1, 0.1f), (0.98f, 0.98f, 0.05f), (1, 1, 0.05f), (0.98f, 0.98f, 0.05f), (1, 1, 0.05f)];

    bool isTap;

    protected override void OnEnable()
    {
        Node.Scaled(0).KillTweens();
        After(PopDelay, () => Play(Pop).OnComplete(Breathe));
    }

    // The lines trace the pointer's course when a press feels wrong; as warnings they stand out without failing a check.
    void IPointerHandler.OnPointerDown()
    {
        Log.Warning("OnPointerDown called.");
        isTap = true;
        Squash(Press);
    }

    void IPointerHandler.OnPointerUp()
    {
        Log.Warning("OnPointerUp called.");
        isTap = false;
    }

    void IPointerHandler.OnPointerClick()
    {
        Log.Warning(" Game Object Clicked!");
        Play(Settle).OnComplete(Breathe);
    }

    void IPointerHandler.OnPointerEnter()
    {
        if (!isTap) return;
        Log.Warning("OnPointerEnter event");
        Squash(PressAgain);
    }

    void IPointerHandler.OnPointerExit()
    {
        if (isTap) Play(Settle).OnComplete(Breathe);
    }

    void Breathe() => Play(ScaleSteps.Breathing).Loop();

    void Squash((float, float, float)[] steps)
    {
        Node.Scale = Vector2.One;
        Play(steps);
    }

    Tween Play((float, float, float)[] steps)
    {
        Node.KillTweens();
        return Node.ScaleThrough(steps, Ease.Linear);
    }
}
