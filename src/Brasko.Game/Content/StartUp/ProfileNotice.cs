namespace Brasko.Game.Content;

/// <summary>Tells the player that the saved game was damaged, or that it or a downloaded restaurant cannot be saved.</summary>
public sealed class ProfileNotice(string text) : Popup
{
    public const string ArchivesNotKept = "startup.archive_notsaving";

    public ProfileNotice(ProfileHealth health) : this($"startup.profile_{health.ToString().ToLowerInvariant()}") { }

    protected override Node Content() => PanelWithoutClose("ui.notice", width: 640,
        Ui.Icon("ui/ChefSad", 190),
        Labels.Body(text, width: 520),
        Buttons.Green("ui.ok", Close).Named("OK"));
}
