/*
 * Checks what happens as the map starts: old saves are repaired, the login streak is worked out,
 * and panels such as alerts, the wheel or a level's screen come up in their turn. Tests of pure
 * bookkeeping write Prefs and call the function; the others seed a profile, open the map and steer
 * it through static state such as GameSetting.Num_Levels, which has to be set before the scene
 * load or CheckTutorial call that reads it.
 */
namespace Brasko.Game.Tests;

public class MapStartTests
{
    // Each old restaurant is marked by its own class: sushi 1, mexican 2, donut 3, sandwich shop 2.
    [Theory]
    [InlineData(40, 30, 30, 40, "1 2 3 2")]
    [InlineData(70, 60, 41, 70, "0 2 3 2")]
    [InlineData(100, 95, 65, 70, "2 0 3 2")]
    [InlineData(160, 140, 110, 130, "2 3 2 0")]
    [InlineData(161, 140, 140, 161, "1 2 3 2")]
    [InlineData(190, 170, 170, 190, "2 3 2 1")]
    public void Old_progress_moves_once(int unlocked, int next, int newNext, int newUnlocked, string classes) => Game.Run(_ =>
    {
        // One mark for each block of 30 levels from 41 on: level 100 gives (100 - 41) / 30 = 1, so
        // mark 2.
        int[] marks = [1, 2, 3, 2];
        for (int level = 41; level <= 160; level++) Prefs.SetInt($"LevelUp{level}", marks[(level - 41) / 30]);
        Prefs.SetInt("LevelUnlock", unlocked);
        Prefs.SetInt("Levels", next);

        // The second call must change nothing. In the row 160, 140 the blocks move down 30 levels,
        // so next goes from 140 to 110, unlocked from 160 to 130 and the classes from 1 2 3 2 to 2
        // 3 2 0; a repeated move would shift them again.
        SaveRepairs.CheckLevelSushi();
        SaveRepairs.CheckLevelSushi();

        Assert.Equal((newNext, newUnlocked), (GameConstan.GetLevelOpen(), GameConstan.GetLevelUnlock()));
        // The first and the last level of each block are both read, so a move that is one level
        // out at either end shows.
        Assert.Equal(classes, string.Join(' ', new[] { 41, 71, 101, 131 }.Select(Progress.ClassWon)));
        Assert.Equal(classes, string.Join(' ', new[] { 70, 100, 130, 160 }.Select(Progress.ClassWon)));
    });

    /// <summary>
    /// The stored moment is the streak's first day, so the streak holds while the days claimed keep
    /// up with the days passed. Two days on with two claimed offers day 3; with only one claimed a
    /// day was missed, so the count is set back to 0 and day 1 is offered. A first day in the
    /// future offers nothing, and after seven claimed days day 1 comes again while the count still
    /// reads 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1, null, 1)]
    [InlineData(-1, 1, null, 1)]
    [InlineData(1, 1, 2, 1)]
    [InlineData(1, 2, null, 2)]
    [InlineData(2, 1, 1, 0)]
    [InlineData(2, 2, 3, 2)]
    [InlineData(2, 3, null, 3)]
    [InlineData(7, 7, 1, 7)]
    public void The_login_streak_goes_on_or_starts_again(int daysAgo, int claimed, int? day, int claimedAfter) => Game.Run(_ =>
    {
        Prefs.SetString("TimeLogin", Clock.Now.AddDays(-daysAgo).ToStringFormatExact());
        Prefs.SetInt("DailyBonus", claimed);

        Assert.Equal(day, LoginStreak.DayToShow());
        Assert.Equal(claimedAfter, Prefs.GetInt("DailyBonus"));
    });

    // What earlier versions left in "TimeLogin": a claim's moment, or a first start's text in the player's own culture,
    // which in some cultures reads as a moment of that day although nothing was claimed.
    [Theory]
    [InlineData("3/4/2026 9:30:00 AM", 0, 1)]
    [InlineData("04.03.2026 09:30:00", 7, 1)]
    [InlineData("2026/03/04 10:00:00", 0, 1)]
    [InlineData("2026/03/03 10:00:00", 0, 1)]
    [InlineData("2026/03/04 09:30:00", 1, null)]
    [InlineData("2026/03/03 09:30:00", 1, 2)]
    public void A_stored_first_day_of_an_earlier_version_is_read_as_before_and_an_unclaimed_one_offers_day_1(
        string stored, int claimed, int? day) => Game.Run(_ =>
    {
        // Stored as raw text, not through ToStringFormatExact, so that other formats reach the
        // reader too. With nothing claimed the answer is day 1 whichever text is stored.
        Prefs.SetString(LoginStreak.FirstDayKey, stored);
        Prefs.SetInt(LoginStreak.DaysClaimedKey, claimed);

        Assert.Equal(day, LoginStreak.DayToShow());
    });

    [Fact]
    public void Winning_the_last_level_is_congratulated_once() => Game.Run(game =>
    {
        game.SeedMap(251).StartOnMap();
        // Stands in for having just played level 250, so the next load of the map treats it as the
        // level that was left.
        GameSetting.Num_Levels = 250;
        Scenes.Load(GameScenes.Map);
        game.Wait(2);
        Assert.NotNull(Scenes.Find<WhatNew>());

        Scenes.Load(GameScenes.Map);
        game.Wait(2);
        Assert.Null(Scenes.Find<WhatNew>());
    });

    [Fact]
    public void The_map_returns_to_the_level_screen_that_was_left_also_past_the_last_centred_level() => Game.Run(game =>
    {
        game.SeedMap(13).StartOnMap().TapLevel(13).Tap("LevelScreen/Upgrade").WaitForScene(Restaurant.Burger.UpgradeScene);

        // No level is tapped after Back: the map itself has to reopen the screen.
        game.Wait(1).Tap("Back").WaitFor("LevelScreen");

        Assert.EndsWith(" 13 - 1", game.TextOf("LevelScreen/Title"));
    });

    // From level 17 on, a loss brings the starter pack on the way, and the level's screen comes once it is closed.
    [Theory]
    [InlineData(13, 1, 14, null)]
    [InlineData(12, 2, 16, null)]
    [InlineData(20, 2, 21, "StarterPack")]
    public void Trying_a_lost_level_again_reopens_its_screen_in_the_same_class_after_the_map_has_had_its_say(
        int level, int starClass, int reached, string? onTheWay) => Game.Run(game =>
    {
        game.Preset(reached).StartOnMap();
        // The class won so far is one below the class to be played, so the level is staged as the
        // player's next try at it.
        Prefs.SetInt($"LevelUp{level}", starClass - 1);
        game.StageLevel(type: 9, goal: 4, level, starClass).TreatAllUntil("NeedBuyCus").Tap("GiveUp").Tap("Replay");
        game.WaitForScene(GameScenes.Map).WaitForMap();

        if (onTheWay is not null)
        {
            // The level's screen must wait while the pack is open, and appear only after it is
            // closed.
            Assert.False(game.Shows("LevelScreen"));
            game.WaitFor(onTheWay).Tap("Close");
        }
        game.WaitFor("LevelScreen");
        Assert.EndsWith($" {level} - {starClass}", game.TextOf("LevelScreen/Title"));
        // Play must carry the same level and class into the kitchen, not just show them in the
        // title.
        game.Tap("LevelScreen/Play").WaitForScene(Restaurant.OfLevel(level).KitchenScene);
        Assert.Equal((level, starClass), (GameSetting.Num_Levels, GameSetting.Num_Class));
    });

    [Fact]
    public void Alerts_show_newest_first_and_one_that_was_announced_holds_nothing_up() => Game.Run(game =>
    {
        game.SeedMap(9).StartOnMap();
        LoadData map = LoadData.instance!;
        DailyItem[] goals = [.. Scenes.Root.AllInChildren<DailyItem>(includeHidden: true)];
        // The last in the list counts as the newest. As goals[2] is marked as announced already,
        // CheckTutorial passes over it and announces goals[1] at once; goals[0] follows later, and
        // only then may the level's screen come.
        map.listDailyGoalAlert.AddRange(goals);
        Prefs.SetInt(LoadData.AlertKey(goals[2]), 1);
        (LoadData.fromUgrade, GameSetting.Num_Levels) = (true, 9);

        map.CheckTutorial();
        Assert.Equal([false, true, true], goals.Select(goal => Prefs.HasKey(LoadData.AlertKey(goal))));
        Assert.False(game.Shows("LevelScreen"));

        game.WaitFor("LevelScreen");
        Assert.True(Prefs.HasKey(LoadData.AlertKey(goals[0])));
    });

    [Theory]
    [InlineData(2, true, false)]
    [InlineData(9, false, false)]
    [InlineData(9, true, true)]
    public void The_wheel_opens_by_itself_after_a_win_from_level_3_on(int level, bool hasWon, bool opens) => Game.Run(game =>
    {
        game.SeedMap(level).StartOnMap();
        GameData.gameState = hasWon ? GameState.WIN : GameState.FAIL;

        LoadData.instance!.CheckTutorial();

        // Popups of any kind are counted, so the map must have none open before the check.
        // OnCheckTimeOpen has to answer the opposite: true only when nothing was opened.
        Assert.Equal(opens, Popup.Open.Count > 0);
        Assert.Equal(!opens, MapController.instance!.OnCheckTimeOpen());
    });

    [Fact]
    public void Accepted_invitations_pay_and_the_pending_ones_are_kept() => Game.Run(_ =>
    {
        string[] invited = ["a", "b", "c", "d", "e"];
        for (int i = 0; i < invited.Length; i++) Prefs.SetString($"FBInvites{i}", invited[i]);
        Prefs.SetInt("FacebookInvitesSent", invited.Length);

        // Only b and e are both invited and accepted, so two gems are paid and "stranger" earns
        // nothing. The names left move up to slots 0 to 2 and the freed slots read as empty text.
        // The second call finds b and e gone and must not pay again.
        Invitations.Settle(["b", "e", "stranger"]);
        Invitations.Settle(["b", "e"]);

        Assert.Equal((2, 3), (GameConstan.GetGem(), Prefs.GetInt("FacebookInvitesSent")));
        Assert.Equal(["a", "c", "d", "", ""], Enumerable.Range(0, 5).Select(i => Prefs.GetString($"FBInvites{i}")));
    });

    [Theory]
    [InlineData("https://example.org/news", "https://example.org/news")]
    [InlineData("mailto:someone@example.org", null)]
    [InlineData("file:///etc/passwd", null)]
    public void The_subscribe_button_opens_only_web_pages(string setting, string? opened) => Game.Run(game =>
    {
        game.SeedMap(2).StartOnMap();
        // Set after the map has opened, so the link must be read no earlier than the way to the
        // button.
        Prefs.SetString("LinkURL", setting);

        game.Tap("Restaurants").Wait(1).Tap("Soon").Wait(1).Tap("Subscribe");

        // Null means that no link reached the opener, which is what the rows with a mail or file
        // scheme expect.
        Assert.Equal(opened, ((LocalLinkOpener)Outside.Links).LastOpened?.AbsoluteUri);
    });
}
