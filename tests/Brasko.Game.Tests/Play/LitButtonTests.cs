namespace Brasko.Game.Tests;

/// <summary>
/// A lesson that lights a button and asks for it: a click there, through the window, once the player has paused to read,
/// does what the button does in play, and the lesson goes on.
/// </summary>
public class LitButtonTests
{
    [Theory]
    [InlineData("lollipop")]
    [InlineData("happy hour")]
    [InlineData("groceries")]
    [InlineData("bin, on a plate")]
    [InlineData("bin, on the sushi mat")]
    [InlineData("video, on level 3's win")]
    public void A_click_on_what_a_lesson_lights_does_what_it_does_in_play(string lesson) => Game.Run(game =>
    {
        var mouse = new WindowMouse(game);
        (Node lit, Func<bool> didItsWork, bool isDoubleTap) = Reach(game, lesson);
        TutorialOverlay overlay = TutorialOverlay.Topmost!;
        string said = overlay.Bubble.Caption.Text;
        Assert.True(Lit(overlay)?.Contains(lit.WorldBounds.Center), "the lesson lights it");
        Assert.False(didItsWork());

        game.Wait((float)Rush.QuietSeconds + 0.1f);
        mouse.Click(lit.WorldBounds.Center);
        if (isDoubleTap)
        {
            game.Wait(0.2f);
            mouse.Click(lit.WorldBounds.Center);
        }
        // A video takes a moment to load.
        Assert.True(game.TryWaitUntil(didItsWork, limit: 5), "the click did what it does in play");
        Assert.False(overlay.Node.ActiveInTree && overlay.Bubble.Caption.Text == said, "the lesson went on");
    });

    /// <summary>Plays on to the lesson; answers what it lights, whether that has done its work, and whether it asks for two taps.</summary>
    static (Node Lit, Func<bool> DidItsWork, bool IsDoubleTap) Reach(GameDriver game, string lesson)
    {
        switch (lesson)
        {
            case "bin, on a plate" or "bin, on the sushi mat":
            {
                bool isMat = lesson.EndsWith("mat");
                int level = isMat ? 155 : 9;
                (string make, string place) = isMat ? ("Tuna", "Mat") : ("Bun1 Meat PanMeat0", "BurgerOrder0");
                game.Preset(level).OpenLevel(level, adjust: () => GameSetting.isFinish = 1);
                BinLessonTests.Forget(isMat ? "TutorialBinSushi" : "TutorialBin");
                Node spot = BinLessonTests.Make(game, make, place);
                BinLessonTests.WaitOutTheDoubleTap(game.Tap(place));
                Assert.True(TutorialBin.isTutorial);
                return (spot, () => BinLessonTests.Holding(spot) == "0", true);
            }
            case "video, on level 3's win":
            {
                game.PresetAsCampaign(3).StartOnMap().OpenLevel(3);
                Prefs.DeleteKey("TutorialWatchVideo");
                GameManage.instance!.ForceEnd(won: true);
                game.WaitUntil(() => TutorialOverlay.Topmost is { Target: not null, Node.ActiveInTree: true }, limit: 20);
                Node button = game.Find("DoubleCoins");

                // The button waits a moment in full view, as the win's weighty buttons do; a click before it has woken
                // does nothing, and leaves the lesson up.
                game.Wait((float)Rush.QuietSeconds);
                new WindowMouse(game).Click(button.WorldBounds.Center);
                Assert.True(button.Inert && TutorialOverlay.Topmost is { Node.ActiveInTree: true }, "a held click leaves the lesson");
                game.WaitUntil(() => !button.Inert, limit: 5);
                return (button, () => game.Shows("AdCard"), false);
            }
            default:
            {
                Boost boost = lesson switch { "lollipop" => Boost.Lollipop, "happy hour" => Boost.HappyHour, _ => Boost.Groceries };
                game.SetStock(boost, 2).OpenLesson(boost.Level, boost.LessonKey).Wait(20);

                // The crowd's sentence comes first; the button's follows its tap.
                Assert.True(game.Wait((float)Rush.QuietSeconds + 0.1f).FollowLesson());
                game.WaitUntil(() => TutorialOverlay.Topmost is { Target: not null, Node.ActiveInTree: true }, limit: 5);
                Node button = TutorialOverlay.Topmost!.Target!;
                return (button, () => boost.Stock() == 1, false);
            }
        }
    }

    static Rect? Lit(TutorialOverlay overlay) => (overlay.Node.Child("Spotlight") as Spotlight)?.Window;
}
