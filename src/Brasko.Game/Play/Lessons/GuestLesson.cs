namespace Brasko.Game.Play;

/// <summary>Introduces a special guest, with a hand that points at them for as long as the lesson lasts.</summary>
public abstract class GuestLesson<T>(PlayerController guest, params string[] sentences) : EventLesson<T> where T : GuestLesson<T>
{
    readonly Node pointer = new PointingHand().Named("handNoel").At(40, -14);

    protected static bool CanOpen => IsDue && !TutorialBurn.isTutorial;

    protected override void Teach()
    {
        guest.Node.Add(pointer);
        SetStep(0);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        pointer.Destroy();
    }

    void SetStep(int step)
    {
        if (step < sentences.Length) Overlay.Explain(guest, sentences[step], () => SetStep(step + 1));
        else Complete();
    }
}
