namespace Brasko.Game.Map;

/// <summary>Tells the player that the higher star classes are not open yet.</summary>
public sealed class PopupClassLocked : Popup
{
    protected override bool KeptWhenClosed => true;

    protected override Node Content() => Panel("ui.locked", 600,
        new ClassStars().Set(stars => stars.Show(starClass: 1, areLaterClassesLocked: true)),
        Labels.Body("map.class_locked", 480),
        Buttons.Green("ui.ok", Close));
}
