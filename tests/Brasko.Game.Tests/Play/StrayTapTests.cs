namespace Brasko.Game.Tests;

/// <summary>A player still tapping the kitchen when a popup opens under the finger.</summary>
public class StrayTapTests
{
    // The popup's own opening, which is longer than the moment that a player needs to notice it.
    const float Settled = GameSupportUI.timeStart + GameSupportUI.timeStart2;

    [Theory]
    [InlineData("more time", "NeedBuyTime/Buy", true)]
    [InlineData("second chance", "BoostFixError/Buy", true)]
    [InlineData("loss", "GameLost/Map", true)]
    [InlineData("win", "GameWin/Continue", true)]
    [InlineData("pause", "Resume", false)]
    [InlineData("window left", "Resume", true)]
    [InlineData("map", "DailyBonus/Claim", true)]
    public void A_popup_that_opens_by_itself_takes_no_tap_until_it_has_settled(string moment, string button, bool waits) =>
        Game.Run(game =>
        {
            Reach(game, moment, button);
            double opened = Time.UnscaledNow;
            int clicks = 0;
            game.Find(button).Get<Button>()!.Clicked += () => clicks++;

            game.TapAt(Spot(game, button));
            Assert.Equal(waits ? 0 : 1, clicks);
            if (!waits) return;

            game.WaitUntil(() => Time.UnscaledNow - opened >= 0.2);
            Assert.True(Input.NodeAt(Spot(game, button))!.IsInside(game.Find(button)));
            game.TapAt(Spot(game, button));
            Assert.Equal(0, clicks);

            game.WaitUntil(() => Time.UnscaledNow - opened >= Settled + 2.0 / game.FramesPerSecond);
            game.TapAt(Spot(game, button));
            Assert.Equal(1, clicks);
        });

    [Fact]
    public void The_lucky_box_of_a_third_class_win_opens_only_once_it_has_popped_up() => Game.Run(game =>
    {
        game.Preset(20).OpenLevel(9, starClass: 3);
        GameManage.instance!.ForceEnd(won: true);
        game.WaitUntil(() => game.Shows("LuckyBox/Chest"), limit: 10);
        var chest = (Chest)game.Find("LuckyBox/Chest");
        double opened = Time.UnscaledNow;

        // The win screen has settled by the last of these, but the chest is still bouncing in.
        foreach (double moment in (double[])[0, 0.2, Settled + 0.1])
        {
            game.WaitUntil(() => Time.UnscaledNow - opened >= moment);
            game.TapAt(chest.WorldBounds.Center);
            Assert.False(chest.IsOpen);
        }

        game.Wait(0.5f).TapAt(chest.WorldBounds.Center);
        Assert.True(chest.IsOpen);
    });

    static Vector2 Spot(GameDriver game, string button) => game.Find(button).WorldBounds.Center;

    /// <summary>Plays on until the frame in which the button's popup, or the button itself, begins to open.</summary>
    static void Reach(GameDriver game, string moment, string button)
    {
        switch (moment)
        {
            case "more time" or "loss":
                game.StageLevel(type: 2, goal: 999, starClass: 2);
                break;
            case "second chance":
                game.Preset(20).StageLevel(type: 6, goal: 900, level: 20, starClass: 1, tune: () =>
                    (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS, GameSetting.ListTimeCusRandom) = (300, 1, [5, 5]));
                break;
            case "win":
                game.StageLevel(type: 9, goal: 3).TreatAllUntil("AnimationWin");
                break;
            case "pause":
                game.StageLevel(type: 2, goal: 1).WaitForCustomer();
                game.TapAt(Spot(game, "ButtonPause"));
                break;
            case "map":
                // The map chooses what to show by itself, perhaps under a finger that is tapping a level.
                game.SeedMap(4);
                Prefs.DeleteKey(LoginStreak.FirstDayKey);
                game.Start();
                break;
            case "window left":
                // The click that brings the window back comes in the first frame after the absence.
                game.StageLevel(type: 2, goal: 1).WaitForCustomer();
                game.LeaveFor(TimeSpan.FromSeconds(5));
                break;
        }
        if (moment == "loss") game.WaitFor("NeedBuyTime", 40).Tap("NeedBuyTime/GiveUp");
        game.WaitUntil(() => game.Shows(button), limit: 60);
    }
}
