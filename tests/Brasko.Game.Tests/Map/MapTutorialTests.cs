/*
 * Plays the map's tutorial lessons through the simulated game and checks where each one leads. A
 * test seeds a profile, opens the map or a level's screen, and lets FollowLessons tap until
 * TutorialMap.isTutorialMap drops; then it looks at the scene, the preferences or the currencies.
 * Seeding comes before StartOnMap, because the map picks its lesson from the profile that it
 * finds.
 */
namespace Brasko.Game.Tests;

public class MapTutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_step_has_a_way_out(bool offline)
    {
        using var player = new Playthrough { IsOffline = offline };
        player.Run(game =>
        {
            game.FramesPerSecond = 20;
            game.SeedMap(13).StartOnMap();
            // All lessons run in one game, so preferences written by one lesson are still there
            // for the next; only the map is loaded afresh.
            foreach (MapLesson lesson in Enum.GetValues<MapLesson>())
            {
                Scenes.Load(GameScenes.Map);
                game.Step(2).WaitForMap();
                TutorialMap.instance!.SetStep(lesson);
                FollowLessons(game);
                Assert.False(TutorialMap.isTutorialMap, $"{lesson} is stuck at step {TutorialMap.currentStep}");
                // A lesson may end by starting a scene change, which has to finish before the next
                // pass loads the map. The static fromUgrade would likewise outlive the pass, so it
                // is put back.
                game.WaitUntil(() => !LoadingAnimation.loadingScene);
                LoadData.fromUgrade = false;
            }
        });
    }

    [Theory]
    [InlineData(3, "TutorialLevel3")]
    [InlineData(4, "TutorialLevel4")]
    [InlineData(6, "TutorialLevel6")]
    [InlineData(10, "TutorialLevel10")]
    [InlineData(15, "TutorialLevel15")]
    [InlineData(19, "TutorialLevel19")]
    public void A_level_screen_teaches_its_lesson_and_wins_nothing_by_it(int level, string key) => Game.Run(game =>
    {
        game.SeedMap(level);
        Prefs.SetInt("TutorialDailyHappines", 1);
        game.StartOnMap().TapLevel(level).WaitUntil(() => TutorialMap.isTutorialMap);

        FollowLessons(game);

        Assert.True(Prefs.HasKey(key));
        Assert.Equal(0, Progress.ClassWon(level));
    });

    [Fact]
    public void The_boost_lesson_switches_on_the_boost_whose_slot_is_tapped() => Game.Run(game =>
    {
        game.SeedMap(6);
        Prefs.SetInt("TutorialDailyHappines", 1);
        game.StartOnMap().TapLevel(6).WaitUntil(() => TutorialMap.currentStep == (int)MapLesson.DoubleCoin).Wait(1);
        Assert.True(game.Shows("LessonTarget"));

        game.Tap("LessonTarget").Wait(1);

        Assert.True(BoostDoubleCoin.isUsed);
        Assert.Equal((int)MapLesson.PlayDoubleCoin, TutorialMap.currentStep);
    });

    [Theory]
    [InlineData(15, MapLesson.MoreStars, 1, 2)]
    [InlineData(16, MapLesson.ThirdStar, 3, 3)]
    public void Missing_stars_lead_to_a_replay(int stars, MapLesson lesson, int level, int starClass) => Game.Run(game =>
    {
        SeedAtTheGate(game, stars);
        // With level 3 already at class 2, the replay asked for is level 3 at class 3. The other
        // row leaves it alone and is sent to level 1 at class 2.
        if (starClass == 3) Prefs.SetInt("LevelUp3", 2);
        game.StartOnMap();
        Assert.Equal((int)lesson, TutorialMap.currentStep);

        FollowLessons(game);

        game.WaitForScene(Restaurant.Burger.KitchenScene);
        Assert.Equal((level, starClass), (GameSetting.Num_Levels, GameSetting.Num_Class));
    });

    [Fact]
    public void With_enough_stars_the_lesson_opens_the_cake_shop_and_its_first_level_has_its_pictures() => Game.Run(game =>
    {
        SeedAtTheGate(game, stars: 17);
        Prefs.SetInt("KEY_OPEN_ENDLESS", 1);
        game.StartOnMap();
        (LoadData.fromUgrade, LoadData.levelScroll, GameSetting.Num_Levels) = (true, 16, 15);

        FollowLessons(game);
        game.WaitFor("LevelScreen");

        Assert.Equal((0, 16), (GameConstan.GetStar(), GameSetting.Num_Levels));
        Assert.True(DownloadAsset.IsLoaded(Restaurant.CakeShop));
    });

    [Fact]
    public void The_rating_lesson_pays_its_gift_and_leaves_the_rate_button() => Game.Run(game =>
    {
        game.SeedMap(14).StartOnMap();
        (int gems, int pans) = (GameConstan.GetGem(), GameConstan.GetNumberNotFire());

        FollowLessons(game);

        // The gift is checked as a difference from the balances read before the lesson, so the
        // seeded amounts do not matter.
        Assert.Equal((gems + 20, pans + 3), (GameConstan.GetGem(), GameConstan.GetNumberNotFire()));
        Assert.True(game.CanTap("Hud/Rate"));
    });

    /// <summary>
    /// Opens level 16 with level 15 won at class 1, so that the star count alone decides the
    /// lesson: 15 and 16 lead to replays, 17 to the shop. SeedMap goes first, as the later lines
    /// adjust its profile.
    /// </summary>
    static void SeedAtTheGate(GameDriver game, int stars)
    {
        game.SeedMap(15);
        GameConstan.SetLevelOpen(16);
        GameConstan.SetStar(stars);
        Prefs.SetInt("LevelUp15", 1);
    }

    /// <summary>
    /// A failed FollowLesson may mean that a popup is in the way, so one is dismissed before the
    /// next try. After 20 tries the loop gives up without failing, which leaves isTutorialMap set
    /// for the caller to check.
    /// </summary>
    static void FollowLessons(GameDriver game)
    {
        for (int taps = 0; taps < 20 && TutorialMap.isTutorialMap; taps++)
        {
            if (!game.Wait(1).FollowLesson()) game.DismissPopup();
        }
    }
}
