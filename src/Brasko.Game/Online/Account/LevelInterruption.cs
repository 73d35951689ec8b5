namespace Brasko.Game.Online;

/// <summary>What an account popup does to a level that it interrupts.</summary>
static class LevelInterruption
{
    public static void PauseGame()
    {
        if (!GameSetting.isDecorate && GameSetting._gameState == GameSetting.GameState.isPlaying && !GameSetting.isTutorial())
            GameManage.instance?.PauseGame();
    }

    /// <summary>Outside a lesson the level stays paused, and the player goes on from the pause popup when ready.</summary>
    public static void ResumeGame()
    {
        if (GameSetting._gameState == GameSetting.GameState.isPause && GameSetting.isTutorial())
            Scenes.Find<PauseGameControll>()?.ContinusGame();
    }

    /// <summary>The profile under the scene was replaced: time runs again, and no lesson outlives it.</summary>
    public static void Abandon()
    {
        Time.Scale = 1;
        Lessons.StopAll();
    }
}
