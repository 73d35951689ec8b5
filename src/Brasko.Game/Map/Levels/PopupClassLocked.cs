namespace Brasko.Game.Map;

/// <summary>Tells the player that a higher star class is not open yet, and what opens it.</summary>
public sealed class PopupClassLocked : Popup
{
    readonly Caption why = Labels.Body("map.class_locked", 480).Named("Why");
    readonly ClassStars stars = new();
    bool teachesNext;

    protected override bool KeptWhenClosed => true;

    /// <param name="closedClass">The class that was asked for; those below it are won.</param>
    /// <param name="lessonIsDue">The map's next lesson opens the class, so it follows as soon as this closes.</param>
    public void Explain(int closedClass, Phrase reason, bool lessonIsDue)
    {
        (why.Phrase, teachesNext) = (reason, lessonIsDue);
        stars.ShowClosedFrom(closedClass);
        Node.Show();
    }

    protected override Node Content() => Panel("ui.locked", 600,
        stars,
        why,
        Buttons.Green("ui.ok", Close));

    protected override void OnClosed()
    {
        if (teachesNext) LoadData.instance?.CheckTutorial();
    }
}
