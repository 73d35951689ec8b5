namespace Brasko.Game.Map;

/// <summary>The three classes of a level: those that are won, the one at stake, and the locks or the gift on the rest.</summary>
public sealed class ClassStars : Row
{
    const float StarSize = 76;

    readonly Image[] stars =
        [.. Enumerable.Range(1, Progress.TopClass).Select(starClass => Ui.Icon(Icons.StarEmpty, StarSize).Named($"Star{starClass}"))];
    readonly Image[] locks = [Mark(Icons.Lock).Named("Lock"), Mark(Icons.Lock).Named("Lock")];
    readonly Image gift = Mark(Icons.GiftClosed);

    public ClassStars() : base(gap: 10)
    {
        Name = "ClassStars";
        Add(stars[0], stars[1].Holding(locks[0]), stars[2].Holding(locks[1], gift));
    }

    public void Show(int starClass, bool areLaterClassesLocked)
    {
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].Sprite = i < starClass ? Icons.Star : Icons.StarEmpty;
            stars[i].Scaled(1).KillTweens();
            if (i == starClass - 1) stars[i].ScaleTo(1.18f, 0.6f).Eased(Ease.InOutSine).Unscaled().Yoyo();
        }
        foreach (Image mark in locks) mark.SetActive(areLaterClassesLocked);
        gift.SetActive(!areLaterClassesLocked);
    }

    /// <summary>The classes won so far, and a lock on each one from the class that is still closed.</summary>
    public void ShowClosedFrom(int closedClass)
    {
        Show(starClass: closedClass - 1, areLaterClassesLocked: true);
        // The locks sit on the second and third stars.
        for (int i = 0; i < locks.Length; i++) locks[i].SetActive(i + 2 >= closedClass);
    }

    static Image Mark(string sprite) => Ui.Icon(sprite, 42).At(22, -20);
}
