/*
 * Offers two ways out of a paused run, and both must lift the pause. Quitting removes the
 * customers and opens the result popup; resuming goes through OnResumeGame.
 */
namespace Brasko.Game.Map;

/// <summary>Asks before a run is given up. The kitchen stays paused meanwhile.</summary>
public sealed class QuitEndless : Popup
{
    public void ClickBtnOke()
    {
        (Time.Scale, PauseGameControll.inPauseGame) = (1, false);
        GameManage.instance?.RemoveCustomer();
        EndlessManager.instance?.ShowPopupFinish();
        Node.Hidden().Destroy();
    }

    public void ClickClose()
    {
        PauseGameControll.inPauseGame = false;
        GameManage.instance?.OnResumeGame();
        Close();
    }

    protected override Node Content() => Panel("endless.quit_title", width: 640,
        Ui.Icon(Icons.ChefSad, 150),
        new StageTrack { Completed = SupportEndless.LevelEndless },
        Labels.Body(SupportEndless.LevelEndless > 0 ? "endless.quit_paid" : "endless.quit_unpaid", 520),
        new Row(gap: 20,
            Buttons.Red("endless.quit", ClickBtnOke).Named("Quit"), Buttons.Green("play.resume", ClickClose).Named("Resume")));

    /// <summary>
    /// A dismissal counts as resuming, since closing alone would leave inPauseGame set.
    /// </summary>
    protected override void Dismiss() => ClickClose();
}
