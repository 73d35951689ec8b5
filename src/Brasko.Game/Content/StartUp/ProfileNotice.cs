namespace Brasko.Game.Content;

/// <summary>Tells the player that the saved game was damaged, or that it cannot be saved.</summary>
public sealed class ProfileNotice(ProfileHealth health) : Popup
{
    protected override Node Content() => PanelWithoutClose("ui.notice", width: 640,
        Ui.Icon("ui/ChefSad", 190),
        Labels.Body($"startup.profile_{health.ToString().ToLowerInvariant()}", width: 520),
        Buttons.Green("ui.ok", Close).Named("OK"));
}
