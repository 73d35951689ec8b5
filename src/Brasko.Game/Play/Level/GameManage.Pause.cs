/*
 * A level is held in two ways: the game state stops the kitchen's clocks, and a Time.Scale of 0
 * stops time. OnPauseGame and OnResumeGame change both, the two State methods only the first, and
 * ResumeGame only the second.
 */
namespace Brasko.Game.Play;

public sealed partial class GameManage
{
    bool settime;

    /// <summary>The pause button.</summary>
    public void PauseGame()
    {
        if (GameSetting._gameState != GameSetting.GameState.isPlaying) return;
        OnPauseGame(stopMusic: false);
        EventAnalyticsManager.Pause_during_play_screen_opened();
        ShowPause(byLeaving: false);
    }

    /// <summary>Holds the level behind a popup.</summary>
    public void OnPauseGame(bool stopMusic)
    {
        OnPauseGameState();
        if (stopMusic) BackgroudMusic.Intance?.PauseMusic();
        settime = !settime;
        Time.Scale = 0;
    }

    public void OnResumeGame()
    {
        OnResumeGameState();
        Time.Scale = 1;
        BackgroudMusic.Intance?.PlayMusic();
    }

    /// <summary>Stops the cooking while time runs on.</summary>
    public void OnPauseGameState() => GameSetting._gameState = GameSetting.GameState.isPause;

    public void OnResumeGameState() => GameSetting._gameState = GameSetting.GameState.isPlaying;

    /// <summary>Stops time and starts it again, in turns.</summary>
    public void ResumeGame()
    {
        // The turn is shared with OnPauseGame: if that has just made settime true, this call makes
        // it false and time runs at 1.
        settime = !settime;
        Time.Scale = settime ? 0 : 1;
    }

    protected override void OnAppPause(bool paused)
    {
        // A level already held, won or finished gets no pause popup when the player leaves the
        // app.
        bool isRunning = Time.Scale != 0 && GameSetting._gameState == GameSetting.GameState.isPlaying && !_gameWin.Active
            && GameData.gameState != GameState.FINISH_ENDLESS;
        if (paused && isRunning && !GameSetting.isTutorial() && !GameSetting.isDecorate) ShowPause(byLeaving: true);
    }

    void ShowPause(bool byLeaving)
    {
        // Set before the popup is shown, so that it can already be read as the popup opens.
        popupPause.Get<PauseGameControll>()!.openedByLeaving = byLeaving;
        popupPause.Show();
    }
}
