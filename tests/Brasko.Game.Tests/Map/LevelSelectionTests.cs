/*
 * Covers the map: which levels can be reached and opened, what a tap on a shut one says, and how
 * the gates between restaurants open. SeedMap sets the progress, single preferences are then
 * changed to build the case, and the map must be started afterwards to show them.
 * GameSetting.idRestaurant is the restaurant in play, while GridMapControl.idRes is the strip on
 * show, and the gate tests follow both.
 */
namespace Brasko.Game.Tests;

public class LevelSelectionTests
{
    [Fact]
    public void The_next_level_is_always_in_reach_when_the_map_opens() => Game.Run(game =>
    {
        game.SeedMap(2).StartOnMap();
        for (int level = 2; level <= GameConstan.totalLevel; level++)
        {
            game.SeedMap(level);
            LoadData.levelScroll = GameSetting.idRestaurant - 1; // nothing yet, or a level of another strip
            Scenes.Load(GameScenes.Map);
            game.Step(2);
            LoadData.instance!.buleBg.Hide();

            Assert.True(game.CanTap($"Level{level}"), $"level {level}");
            // Being tappable is not enough: the button must also lie within 530 units of the
            // middle, so that it is not cut off at the side.
            Assert.InRange(game.Find($"Level{level}").WorldPosition.X, -530, 530);
        }
    });

    /// <summary>
    /// A level not yet reached answers with nothing. The last row has no hearts either, yet reports
    /// the finished level, so that check comes before the one for hearts.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 0, 5, "LevelScreen")]
    [InlineData(9, 10, 0, 5, null)]
    [InlineData(9, 9, 0, 0, "BuyHeart")]
    [InlineData(9, 8, 1, 5, "PopupClassLocked")]
    [InlineData(21, 18, 2, 5, "LevelScreen")]
    [InlineData(21, 18, 3, 0, "PopupNotJob")]
    public void A_tap_stops_at_a_shut_gate(int reached, int level, int won, int hearts, string? popup) => Game.Run(game =>
    {
        game.SeedMap(reached);
        Prefs.SetInt($"LevelUp{level}", won);
        game.StartOnMap();
        GameConstan.AddHeart(hearts - GameConstan.GetHeart());

        game.TapLevel(level);

        Assert.Equal(popup, Popup.Open.SingleOrDefault()?.GetType().Name);
        // The title names the class to be played next: with two won on level 18 it ends in "18 -
        // 3".
        if (popup == "LevelScreen") Assert.EndsWith($" {level} - {won + 1}", game.TextOf("LevelScreen/Title"));
    });

    [Fact]
    public void The_next_ingredient_shows_over_its_level_once_the_archive_is_loaded() => Game.Run(game =>
    {
        game.SeedMap(18).StartOnMap().TapLevel(18).Tap("LevelScreen/Close").Wait(1);
        Assert.True(game.Shows("Level21Sign/Ingredient"));
        Assert.False(game.Shows("Level18Sign/Ingredient") || game.Shows("Level24Sign/Ingredient"));

        // The sign's picture comes from the archive and goes with it, but the list of arrivals
        // must still be there for each restaurant.
        DownloadAsset.UnloadAllBundle();
        Assert.False(game.Wait(1).Shows("Level21Sign/Ingredient"));
        Assert.All(Restaurant.All, restaurant => Assert.NotEmpty(Arrivals.Of(restaurant)));
    });

    [Fact]
    public void A_finished_level_is_not_reopened_on_return() => Game.Run(game =>
    {
        game.SeedMap(21);
        Prefs.SetInt("LevelUp18", 3);
        game.StartOnMap().TapLevel(17).Tap("LevelScreen/Close").Wait(1);

        (LoadData.fromUgrade, LoadData.levelScroll) = (true, 18);
        LoadData.instance!.CheckTutorial();

        Assert.False(game.Wait(1).Shows("LevelScreen"));
    });

    [Fact]
    public void A_restaurant_that_is_not_downloaded_asks_for_a_connection()
    {
        using var player = new Playthrough { IsOffline = true };
        player.Run(game =>
        {
            // Level 21 belongs to the second restaurant, whose content cannot be fetched offline.
            game.SeedMap(21).StartOnMap().TapLevel(21);
            Assert.IsType<PopupNotIE>(Assert.Single(Popup.Open));
        });
    }

    /// <summary>
    /// Both conditions are needed: level 16 reached and 17 stars held. The first two rows each miss
    /// one of them by one.
    /// </summary>
    [Theory]
    [InlineData(15, 17, false)]
    [InlineData(16, 16, false)]
    [InlineData(16, 19, true)]
    public void The_gate_opens_for_stars_after_the_last_level(int reached, int stars, bool opens) => Game.Run(game =>
    {
        // The progress is set back after seeding, which leaves the second restaurant named as the
        // last one shown.
        game.SeedMap(21);
        GameConstan.SetLevelOpen(reached);
        GameConstan.SetLevelUnlock(15);
        GameConstan.SetStar(stars);
        game.StartOnMap();
        Assert.Equal(1, GridMapControl.instance!.idRes); // although the profile names the cake shop as the last one shown

        game.Tap("Restaurants").Wait(1).Tap("Restaurant2").Wait(1).Tap("ScrollNavication/Close").Wait(1);
        game.ScrollMapTo(game.Find("Gate")).Tap("Gate", "Unlock").Wait(5);

        // Opening takes 17 of the 19 stars, raises the unlocked levels from 15 to 40 and moves to
        // the second restaurant. A refusal changes none of the four values.
        Assert.Equal(opens ? (2, 2, 40, stars - 17) : (1, 1, 15, stars),
            (GameSetting.idRestaurant, GridMapControl.instance!.idRes, GameConstan.GetLevelUnlock(), GameConstan.GetStar()));
    });

    /// <summary>
    /// At a gate that wants only stars, the popup says how many are missing and where they are won, and on closing it the
    /// map shows the first level played with a star left, on its own strip if need be.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(54, 3, 55)]
    public void A_gate_short_of_stars_says_how_to_win_them_and_leads_to_a_level_with_one_left(
        int wonWhole, int strip, int level) => Game.Run(game =>
    {
        game.SeedMap(71);
        GameConstan.SetLevelUnlock(70);
        GameConstan.SetStar(30);
        // Filling levels 1 to 54 makes 55 the first with a star left; filling none leaves level 1.
        for (int won = 1; won <= wonWhole; won++) Prefs.SetInt(GameConstan.LevelClassKey(won), Progress.TopClass);
        game.StartOnMap();
        game.ScrollMapTo(game.Find("Gate")).Tap("Gate").Wait(1);

        // The player holds 30 stars, and 35 is the number still missing.
        Assert.Contains("35", game.TextOf("HowToWinStars"));
        game.Tap("Unlock").Wait(3).WaitForMap();

        Rect seen = LoadData.instance!.scrollrectMap.WorldBounds;
        Rect button = GridMapControl.instance!.ButtonOf(level)!.Node.WorldBounds;
        // The part of the button inside the map's view must equal the whole button, so one that is
        // partly cut off fails.
        Assert.Equal((strip, button), (GridMapControl.instance.idRes, button.Intersect(seen)));
    });

    [Fact]
    public void A_gate_short_of_played_levels_says_nothing_of_stars() => Game.Run(game =>
    {
        // Only level 60 has been reached, so levels are still to be played before the gate and
        // stars alone would not open it.
        game.SeedMap(60);
        game.StartOnMap();
        game.ScrollMapTo(game.Find("Gate")).Tap("Gate").Wait(1);

        Assert.False(game.Shows("HowToWinStars"));
    });

    [Fact]
    public void The_level_screen_hands_the_kitchen_its_pans_and_plates() => Game.Run(game =>
    {
        game.SeedMap(75);
        Prefs.SetInt("DonutPanDonut", 3);
        Prefs.SetInt("DonutDishDonut", 1);

        game.StartOnMap().WaitUntil(() => DownloadAsset.IsDownloaded(Restaurant.Donut)).TapLevel(75).WaitFor("LevelScreen");

        // The saved ranks must already have been turned into pan and plate counts when the level
        // screen opens, before Play is tapped.
        Assert.Equal((2, 2, 2, 0),
            (GameSetting.Round_Pan_Num, GameSetting.Square_Pan_Num, GameSetting.Dish_Bugger_Num, GameSetting.Dish_Hotdog_Num));
    });

    [Fact]
    public void The_quest_button_opens_a_level_of_the_shown_strip_that_has_a_star_left() => Game.Run(game =>
    {
        game.SeedMap(135);
        // Levels 131 to 134 are won whole, which leaves 135 as the one to open.
        for (int level = 131; level <= 134; level++) Prefs.SetInt($"LevelUp{level}", 3);
        game.StartOnMap();

        // The handler is called directly, so the test does not depend on the button being shown.
        UIMapHandle.Instance!.OnClickBtnQuestWeekend();

        Assert.EndsWith(" 135 - 1", game.WaitFor("LevelScreen").TextOf("LevelScreen/Title"));
    });
}
