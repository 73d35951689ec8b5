namespace Brasko.Game.Play;

/// <summary>Introduces a special guest, with a hand that points at them for as long as the lesson lasts.</summary>
public abstract class GuestLesson<T>(PlayerController guest, params string[] sentences) : EventLesson<T> where T : GuestLesson<T>
{
    readonly Node pointer = new PointingHand().Named("handNoel").At(40, -14);

    /// <summary>
    /// Introduces the guest at once, or, while another lesson is read, as soon as that one closes if the guest still waits:
    /// two lessons at once would lay one chef, sentence and light over the other.
    /// </summary>
    protected static void Introduce(PlayerController guest, Func<T> lesson)
    {
        if (!IsDue) return;
        if (Lessons.AnyRunning) guest.Run(OnceTheOtherLessonCloses(guest, lesson));
        else Open(lesson());
    }

    static IEnumerable<Wait> OnceTheOtherLessonCloses(PlayerController guest, Func<T> lesson)
    {
        yield return Wait.Until(() => !Lessons.AnyRunning);
        if (IsDue && LevelIsOpen && guest.IsWaiting) Open(lesson());
    }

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
