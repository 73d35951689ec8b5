namespace Brasko.Game.Play;

public static class Lessons
{
    public static bool AnyRunning =>
        KitchenTutorial.Running is not null || EventLessons.AnyIsRunning || TutorialBoostGamePlay.isTutorial;

    /// <summary>
    /// While a lesson holds the kitchen, nothing in it moves on: no food cooks or burns, no cup fills, the combo and the
    /// happy hour wait, as the level's clock and the customers' patience do for every lesson. Only a kitchen's step that
    /// waits for the food to cook lets it cook.
    /// </summary>
    public static bool HoldKitchen =>
        EventLessons.AnyIsRunning || TutorialBoostGamePlay.isTutorial || KitchenTutorial.Running is { HoldsKitchen: true };

    /// <summary>The kitchen's clocks run: the level is in play and no lesson holds it.</summary>
    public static bool KitchenRuns => GameSetting._gameState == GameSetting.GameState.isPlaying && !HoldKitchen;

    /// <summary>Ends every lesson unlearnt, as when the profile is replaced.</summary>
    public static void StopAll()
    {
        KitchenSetup.Current?.Tutorial?.Stop();
        EventLessons.StopAll();
        TutorialDecorate.Running?.Stop();
        TutorialBoostGamePlay.isTutorial = TutorialUpgrade.isTutorial = TutorialMap.isTutorialMap = false;

        TutorialBonus.isTutorialBonus = false;
    }
}
