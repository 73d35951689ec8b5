namespace Brasko.Game.UI;

/// <summary>The question that the back key asks. All sound is muted while it is open.</summary>
public sealed class UIPauseHandle : Popup
{
    protected override bool ClosesOnBackdrop => true;

    // A key brings it up, under a pointer that may be tapping on in the rhythm of the scene.
    protected override bool OpensByItself => true;

    /// <summary>The host saves the profile as it closes.</summary>
    public void OnClickBtnYes() => App.Quit();
    public void OnClickBtnNo() => Close();

    /// <summary>Closes the question as No does, but without the close sound.</summary>
    public void OnHide() => Close(null, silently: true);
    public void OnResumeGame() => GameManage.instance?.OnResumeGame();

    protected override Node Content() => Panel("ui.leave_title", width: 660,
        new Row(gap: 10, Ui.Icon(Icons.ChefSad, 190), Labels.Body("ui.leave_text", 330, 30)),
        new Row(gap: 24,
            Buttons.Red("ui.yes", OnClickBtnYes, 220).Named("Yes").Leaving(),
            Buttons.Green("ui.no", OnClickBtnNo, 220).Named("No")));

    protected override void OnOpen() => Audio.MasterVolume = 0;
    protected override void OnClosing() => Audio.MasterVolume = 1;

    protected override void OnClosed()
    {
        if (GameManage.instance is null)
        {
            if (UpgradeManage.intance is not null) Time.Scale = 1;
        }
        else if (DataManager.GamePlayState == GameSetting.GameState.isPlaying)
        {
            OnResumeGame();
        }
    }

    // Also when a scene change takes the popup along, which would otherwise leave the game mute and the back key dead.
    protected override void OnHidden()
    {
        Audio.MasterVolume = 1;
        DataManager.showPauseUI = false;
    }
}
