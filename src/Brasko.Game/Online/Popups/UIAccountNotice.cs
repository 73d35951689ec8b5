namespace Brasko.Game.Online;

/// <summary>Tells the player that another device has changed the account: go on to the profile choice, or log out.</summary>
public sealed class UIAccountNotice(Action chooseOkAction, Action chooseLogOutAction) : Popup
{
    protected override Node Content() => PanelWithoutClose("ui.notice", 660,
        new Image("online/TwoDevices"),
        Labels.Body("online.in_use", 560, height: 140),
        new Row(gap: 20,
            Buttons.Red("ui_6", () => Choose(chooseLogOutAction), 260).Named("LogOut"),
            Buttons.Green("ui.continue", () => Choose(chooseOkAction), 260).Named("Continue")));

    void Choose(Action action)
    {
        Close();
        action();
    }
}
