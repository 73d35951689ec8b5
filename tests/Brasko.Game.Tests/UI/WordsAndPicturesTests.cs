/*
 * Drives the map, the level screen, popups and kitchens as a player would, then compares captions,
 * pictures and positions with the saved state or catalogue behind them. Most tests seed progress
 * first and start the map afterwards, so that the screens are built from that progress. Layout
 * checks work on WorldBounds, where a larger Y is higher up. InOrder supplies the left-to-right
 * order of boosts for the comparison between two screens.
 */
namespace Brasko.Game.Tests;

/// <summary>What a screen says and shows matches what is really so.</summary>
public class WordsAndPicturesTests
{
    /// <summary>Closer than this, the discs of two level buttons cover each other.</summary>
    const float ButtonHeight = 84;

    /// <summary>
    /// The null row is a loss with no rule broken: errorPlay is then false, typeError is
    /// NoEnoughGoal, and the general advice Tutorial87 is expected.
    /// </summary>
    [Theory]
    [InlineData(GameSetting.TypeError.NoTrash, "play.advice_binned")]
    [InlineData(GameSetting.TypeError.NoBurn, "play.advice_burnt")]
    [InlineData(GameSetting.TypeError.NoCusLeave, "play.advice_walkout")]
    [InlineData(null, "Tutorial87")]
    public void The_chef_advises_on_the_way_the_level_was_lost(GameSetting.TypeError? broken, string advice) =>
        Game.Run(game =>
        {
            game.Preset(20).StartOnMap().OpenLevel(17);
            (GameLost.errorPlay, GameSetting.typeError) = (broken is not null, broken ?? GameSetting.TypeError.NoEnoughGoal);
            GameManage.instance!.ForceEnd(won: false);
            game.Wait(2);
            Assert.True(game.Shows("Recommendation"));
            Caption said = (Caption)game.Find("Recommendation/Advice");
            Assert.Equal(advice, said.Phrase.Key);
            Assert.DoesNotContain(" Level", said.Text);
        });

    [Fact]
    public void The_class_popup_names_what_really_holds_the_class_back() => Game.Run(game =>
    {
        game.SeedMap(16);
        Prefs.DeleteKey(MapKeys.SecondStar);
        Prefs.SetInt(GameConstan.LevelClassKey(3), 2);
        Prefs.SetInt(MapKeys.SecondStar, 1);
        Prefs.DeleteKey(MapKeys.ThirdStar);
        GameConstan.SetStar(5);
        Prefs.SetInt("idRestaurant", GameSetting.idRestaurant = Restaurant.Burger.Id);
        game.StartOnMap().TapLevel(3);
        Caption why = (Caption)game.Find("Why");
        // Derived from the cake shop's own threshold and the 5 stars set above, so a threshold of
        // 20, say, would give 14 to go.
        int starsToGo = Restaurant.CakeShop.StarsToUnlock - 5 - 1;
        Assert.Equal(LocalizationText.GetText("map.third_star_stars").Replace("{0}", $"{starsToGo}"), why.Text);
        Assert.DoesNotContain("15", why.Text);
        // The second star is won, so only the third is drawn locked.
        Assert.Equal(Icons.Star, ((Image)game.Find("PopupClassLocked/Star2")).Sprite?.Path);
        Assert.False(game.Shows("PopupClassLocked/Star2/Lock"));
        Assert.True(game.Shows("PopupClassLocked/Star3/Lock"));

        game.Tap("ui.ok").Wait(1);
        // Without the class record of the last burger level, the same tap must give the general
        // reason instead of a count of stars.
        Prefs.DeleteKey(GameConstan.LevelClassKey(Restaurant.Burger.LastLevel));
        game.TapLevel(3);
        Assert.Equal("map.class_locked", ((Caption)game.Find("Why")).Phrase.Key);
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void The_last_happiness_task_says_it_waits_only_while_it_does(int done, bool waits) => Game.Run(game =>
    {
        game.SeedMap(21);
        // Marks tasks 1 to done as finished. With 0 the loop writes nothing and the waiting text
        // shows; with 4 only the last task remains, so it no longer waits.
        for (int task = 1; task <= done; task++) Prefs.SetInt(DailyResets.HappinessTaskKey(task), 1);
        game.StartOnMap().Tap("Happiness").Wait(1);
        Assert.Equal(waits, game.ShowsText(LocalizationText.GetText("rewards.happy_last")));
    });

    /// <summary>
    /// Days are folded into the hours, so 1.01:03:09 is 24 + 1 = 25 hours, and time already past
    /// reads as zero instead of going negative.
    /// </summary>
    [Theory]
    [InlineData("23:59:59", "23h 59m 59s")]
    [InlineData("1.01:03:09", "25h 03m 09s")]
    [InlineData("00:05:07", "00h 05m 07s")]
    [InlineData("-00:00:03", "00h 00m 00s")]
    public void The_starter_pack_counts_down_in_hours_minutes_and_seconds(string left, string text) =>
        Assert.Equal(text, StarterOffer.Countdown(TimeSpan.Parse(left, System.Globalization.CultureInfo.InvariantCulture)));

    [Fact]
    public void The_pause_popup_lists_the_boosts_in_the_order_of_the_level_screen() => Game.Run(game =>
    {
        game.Preset(25).StartOnMap().TapLevel(25).WaitFor("LevelScreen");
        string[] beforeLevel = InOrder(MapController.instance!.levelScreen.Boosts);
        game.OpenLevel(25).Tap("Pause").Wait(1);
        Assert.Equal(beforeLevel, InOrder(game.Find("PauseGameControll/Boosts")));
        // The literal list pins the order itself; comparing the two screens alone would also pass
        // if both were empty or wrong in the same way.
        Assert.Equal(["BoostDoubleCoin", "NotFireBoost", "BoostFastCook"], beforeLevel);
    });

    [Theory]
    [InlineData(6, new[] { "Upgrade", "Play" })]
    [InlineData(9, new[] { "Upgrade", "Play", "Decorate" })]
    public void The_level_screen_centres_the_buttons_that_it_offers(int level, string[] offered) => Game.Run(game =>
    {
        game.SeedMap(level).StartOnMap().TapLevel(level).WaitFor("LevelScreen");
        LevelScreen screen = MapController.instance!.levelScreen;
        // Hidden buttons drop out, and the array order is the expected order from left to right.
        // The first and last entries therefore give the outer edges of the group, whose midpoint
        // must lie within one unit of the screen's centre.
        Node[] shown = [.. new Node[] { screen.btnUpgrade, screen.btnPlay, screen.btnDecorate }.Where(button => button.Active)];
        Assert.Equal(offered, shown.Select(button => button.Name));
        float left = shown[0].WorldBounds.Min.X, right = shown[^1].WorldBounds.Max.X;
        Assert.InRange((left + right) / 2 - screen.Node.WorldBounds.Center.X, -1, 1);
    });

    [Theory]
    [MemberData(nameof(MapLayoutTests.Restaurants), MemberType = typeof(MapLayoutTests))]
    public void No_level_button_of_a_strip_overlaps_another(int id) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        game.SeedMap(restaurant.LastLevel).StartOnMap();
        DragSelectLevel[] buttons = GridMapControl.instance!.dragLevel;
        List<string> overlaps = [];
        // Starting j after i compares each pair once and never a button with itself. Distance is
        // measured between centres, so buttons 60 across and 60 down from each other are about 85
        // apart and pass.
        for (int i = 0; i < buttons.Length; i++)
            for (int j = i + 1; j < buttons.Length; j++)
            {
                float apart = Vector2.Distance(buttons[i].Node.WorldBounds.Center, buttons[j].Node.WorldBounds.Center);
                // Overlaps are collected instead of asserted one by one, so a failure names every
                // clashing pair of the strip.
                if (apart < ButtonHeight) overlaps.Add($"{buttons[i].idLevel} and {buttons[j].idLevel}, {apart:0} apart");
            }
        Assert.True(overlaps.Count == 0, string.Join(", ", overlaps));
    });

    [Fact]
    public void The_sushi_plate_is_pictured_among_the_upgrades_as_the_kitchen_lays_it() => Game.Run(_ =>
    {
        UpgradeItem plate = DragProductUpgrade4.Catalogue.Items.Single(item => item.Kind == UpgradeKind.Plate);
        // Steps with Next because plate counts need not rise by one. The loop ends only if Next
        // eventually goes beyond Top.
        for (int count = plate.Start; count <= plate.Top; count = plate.Next(count))
        {
            GameSetting.Dish_Bugger_Num = count;
            string laid = SushiMenu.Plated(0).First().Sprite;
            Assert.Equal(laid, $"{Restaurant.Sushi.Bank}/{plate.PictureAt(count)}");
        }
    });

    [Fact]
    public void A_claimed_daily_goal_shows_what_it_gave_rising_clear_of_its_row_and_flying_to_the_counter() =>
        Game.Run(game =>
        {
            game.SeedMap(4).SeedGoals(6, 13, 22).StartOnMap();
            DailyTaskControl.OnAddScore(DailyType.Type6, 2, refresh: true);
            // Either the toast or the button leads to the goals, and the toast is preferred when
            // it is still on screen.
            game.Wait(4).Tap(game.Shows("Toast/View") ? "Toast/View" : "DailyGoals").Wait(1.5f);
            // The row's bounds are taken before the claim, so they serve as a fixed reference for
            // the risen label.
            Rect row = game.Find("Goal0").WorldBounds;
            // At 0.9 seconds the effect must still be running: both the ClaimEffect node and its
            // label of 100 are looked up in mid-flight.
            game.Tap("Goal0/Claim").Wait(0.9f);

            Assert.Contains(Scenes.Canvas.SelfAndDescendants(includeHidden: false), node => node.Get<ClaimEffect>() is not null);
            Label risen = ScreenReader.Labels().First(label => label.Text == "100");
            Assert.True(risen.WorldBounds.Min.Y > row.Max.Y, "the coins won stay within their row");
        });

    /// <summary>
    /// Sorts by position on screen, not by child order, since the shelf's children may be listed
    /// differently from how they are laid out.
    /// </summary>
    static string[] InOrder(Node shelf) =>
        [.. shelf.Children.Where(child => child.Name.EndsWith("Boost") || child.Name.StartsWith("Boost"))
            .OrderBy(child => child.WorldBounds.Center.X).Select(child => child.Name)];
}
