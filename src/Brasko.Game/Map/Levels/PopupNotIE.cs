namespace Brasko.Game.Map;

/// <summary>
/// A restaurant cannot be entered yet: there is no connection to download it or, with the flag, it is on its way.
/// </summary>
public sealed class PopupNotIE(bool isLoadData = false) : Popup
{
    protected override bool ClosesOnBackdrop => true;

    protected override Node Content() => Panel("ui.notice", 600,
        Ui.Icon(isLoadData ? Icons.Clock : Icons.NoInternet, 120),
        Labels.Body(isLoadData ? "ui_113" : MapTexts.Joined("ui_111", "ui_112"), 480),
        Buttons.Green("ui.ok", Close)).OnTap(Close);
}
