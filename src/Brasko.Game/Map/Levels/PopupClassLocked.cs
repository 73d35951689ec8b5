namespace Brasko.Game.Map;

/// <summary>Tells the player that a higher star class is not open yet, and what opens it.</summary>
public sealed class PopupClassLocked : Popup
{
    readonly Caption why = Labels.Body("map.class_locked", 480).Named("Why");
    bool teachesNext;

    protected override bool KeptWhenClosed => true;

    /// <param name="lessonIsDue">The map's next lesson opens the class, so it follows as soon as this closes.</param>
    public void Explain(Phrase reason, bool lessonIsDue)
    {
        (why.Phrase, teachesNext) = (reason, lessonIsDue);
        Node.Show();
    }

    protected override Node Content() => Panel("ui.locked", 600,
        new ClassStars().Set(stars => stars.Show(starClass: 1, areLaterClassesLocked: true)),
        why,
        Buttons.Green("ui.ok", Close));

    protected override void OnClosed()
    {
        if (teachesNext) LoadData.instance?.CheckTutorial();
    }
}
