/*
 * Plays the in-level boosts through their buttons in staged kitchens, from plain use and empty
 * stock to unlock levels, lessons and endless runs. Each test runs in Game.Run or Game.AtLevel,
 * which hands it a driver that taps nodes by name and lets game time pass. What the taps did is
 * then read from static state such as GameManage.instance, GameSetting and Prefs, and
 * Holdings.GainedBy turns the goods spent or won into text. Because time moves on only through the
 * driver, values read between two waits belong to the same moment of play.
 */
namespace Brasko.Game.Tests;

public class BoostButtonTests
{
    /// <summary>
    /// Filters the customer list again on each read, so someone served between two reads drops out.
    /// A test that must follow the same people keeps the array, as crowd does below.
    /// </summary>
    static PlayerController[] Waiting => [.. GameManage.instance!._List_Player.Where(customer => customer.IsWaiting)];

    [Fact]
    public void Each_button_takes_one_and_acts_in_all_nine_kitchens() => Game.Run(game =>
    {
        game.Preset(250);
        foreach (Restaurant restaurant in Restaurant.All)
        {
            // Stock is set anew for each kitchen, so a round starts from two of each whatever the
            // round before has used.
            game.SetStock(Boost.Lollipop, 2).SetStock(Boost.HappyHour, 2).SetStock(Boost.Groceries, 2);
            game.StageCrowd(restaurant.LastLevel - 1);
            PlayerController[] crowd = Waiting;
            // Despite its name _timeLeft counts up while a customer waits. Twenty makes the second
            // customer the one who has waited longest, so the lollipop must choose by wait and not
            // by place in the list.
            crowd[1]._timeLeft = 20;

            Assert.Equal("-1 lolly", Holdings.GainedBy(() => game.Tap("DragButtonCupcake/Use")));
            Assert.Equal([crowd[1]], crowd.Where(customer => !customer.IsWaiting));
            int coins = GameSetting.Current_Coins;
            Assert.True(coins > 0);

            // The second tap comes one second later, while the first happy hour still runs, and
            // must take nothing: two taps, one ice.
            Assert.Equal("-1 ice", Holdings.GainedBy(() => game.Tap("BoostStopTime/Use").Wait(1).Tap("BoostStopTime/Use")));
            Assert.Equal(0, crowd[0]._timeLeft);

            Assert.Equal("-1 serve", Holdings.GainedBy(() => game.Tap("BoostServeFast/Use")));
            Assert.Empty(Waiting);
            // Compared with the coins counted after the lollipop, so the groceries have to bring
            // in money of their own.
            Assert.True(GameSetting.Current_Coins > coins);
        }
        // One counted use in each of nine kitchens makes nine. The idle second tap on happy hour
        // must not count either, or one score would read 18.
        Assert.All([AchievementType.Type4, AchievementType.Type5, AchievementType.Type6],
            type => Assert.Equal(9, Prefs.GetInt(AchievementKeys.Score(type))));
    });

    [Fact]
    public void Happy_hour_holds_the_clock_and_newcomers_for_ten_seconds_of_play() => Game.Run(game =>
    {
        game.Preset(20).StageCrowd().Treat(Waiting[0]).Tap("BoostStopTime/Use");
        int seconds = GameSetting.TIME_LEVEL, sent = GameManage.instance!.CountCus;
        // Play adds up to 5 + 4.5 = 9.5 seconds, just short of ten. The 20 seconds under the pause
        // popup must not count, or the boost would be over here.
        game.Wait(5).Tap("ButtonPause").Wait(20).Tap("Resume").Wait(4.5f);
        // Newcomers are still sent in during happy hour; what stands still is their wait, which
        // the check on all of Waiting shows.
        Assert.True(GameManage.instance.CountCus > sent);
        Assert.Equal(seconds, GameSetting.TIME_LEVEL);
        Assert.All(Waiting, customer => Assert.Equal(0, customer._timeLeft));

        // Now 9.5 + 3.5 = 13 seconds have been played, three past the end, so both the level's
        // clock and the first customer's wait must have moved by about three.
        game.Wait(3.5f);
        Assert.Equal(seconds - 3, GameSetting.TIME_LEVEL, 1.0);
        Assert.Equal(3, Waiting[0]._timeLeft, 0.3);
        Assert.False(game.Shows("Frost"));
    });

    [Fact]
    public void Nothing_is_spent_while_there_is_nobody_to_spend_it_on() => Game.AtLevel(20, game =>
    {
        // With none in stock a tap would spend nothing anyway, and the test would prove nothing
        // about the lollipop.
        game.SetStock(Boost.Lollipop, 2);
        Assert.Equal("", Holdings.GainedBy(() =>
        {
            game.Tap("DragButtonCupcake/Use", "BoostServeFast/Use");
            GameManage.instance!.GetPlayer().Single().Node.Hide(); // still on the way in
            game.Tap("BoostStopTime/Use");
        }));
    });

    [Fact]
    public void An_endless_run_locks_the_slots_and_counts_the_buttons_apart() => Game.Run(game =>
    {
        game.SeedEndless(Restaurant.Burger).SetStock(Boost.Lollipop, 2).StartOnMap().OpenRun(Restaurant.Burger).WaitForCustomer();
        game.Tap("BoostStopTime/Use", "DragButtonCupcake/Use", "ButtonPause").Wait(1);
        // The two taps on two different buttons add up in one score for endless runs, while Type4,
        // which rises in ordinary levels, stays at zero.
        Assert.Equal(2, Prefs.GetInt(AchievementKeys.Score(AchievementType.Type52)));
        Assert.Equal(0, Prefs.GetInt(AchievementKeys.Score(AchievementType.Type4)));
        Assert.False(game.Shows("PauseGameControll/Use"));
    });

    [Theory]
    [InlineData(7, "")]
    [InlineData(9, "DragButtonCupcake")]
    [InlineData(14, "DragButtonCupcake BoostStopTime")]
    public void A_button_stays_away_until_its_level(int level, string shown) => Game.Run(game =>
    {
        game.SeedMap(level).OpenLevel(level);
        // Joins the names in the order the buttons are found on the canvas, so the expected text
        // fixes their order as well as their number.
        Assert.Equal(shown, string.Join(' ', Scenes.Canvas.AllInChildren<BoostButton>().Select(button => button.Node.Name)));
    });

    [Fact]
    public void Boosts_gained_during_the_level_survive_the_next_use() => Game.Run(game =>
    {
        game.Preset(20).SetStock(Boost.HappyHour, 0).StageCrowd();
        // Granted past the buttons. A button that worked from a count of its own, taken when the
        // level began, would write back an old number and lose the five.
        Goods.Grant(new ModelReward { boostIce = 5, boostServe = 5 });
        game.Tap("BoostStopTime/Use", "BoostServeFast/Use");
        // Happy hour goes 0 + 5 - 1 = 4 and groceries, of which the preset gives three, 3 + 5 - 1
        // = 7.
        Assert.Equal((4, 7), (Boost.HappyHour.Stock(), Boost.Groceries.Stock()));
        Assert.Equal("4", game.TextOf("BoostStopTime/Stock"));
    });

    [Theory]
    [InlineData(KindBoost.BoostCake, "DragButtonCupcake", "lolly")]
    [InlineData(KindBoost.BoostIce, "BoostStopTime", "ice")]
    [InlineData(KindBoost.BoostServeFast, "BoostServeFast", "serve")]
    public void An_empty_button_sells_more_while_the_level_waits(KindBoost kind, string button, string good) => Game.Run(game =>
    {
        var boost = (ButtonBoost)Boost.Of(kind)!;
        game.Preset(20).SetStock(boost, 0).StageCrowd().Tap($"{button}/Use");
        int seconds = GameSetting.TIME_LEVEL, price = 2 * boost.UnitPrice();
        // One down, two up and one down must end on two units, the amount that price was worked
        // out for.
        game.Wait(1).Tap("Minus", "Plus", "Plus", "Minus");
        Assert.Equal($"{price}", game.TextOf("Buy"));

        GameConstan.SetGem(price - 1);
        // One gem short, the purchase leads to another popup and changes no goods; closing that
        // popup returns to the offer.
        Assert.Equal("", Holdings.GainedBy(() => game.Tap("Buy").Wait(1).Tap("ConfirmPopupIAP/Close").Wait(1)));
        // The clock has not moved through all the waits above, as the level stands still behind
        // the offer.
        Assert.Equal(seconds, GameSetting.TIME_LEVEL);

        GameConstan.SetGem(price);
        // The two seconds after the purchase are played, which is why the clock is lower on the
        // next check.
        Assert.Equal($"{-price} gems, 2 {good}", Holdings.GainedBy(() => game.Tap("Buy").Wait(2)));
        Assert.True(GameSetting.TIME_LEVEL < seconds);
        Assert.Equal("2", game.TextOf($"{button}/Stock"));
    });

    [Theory]
    [InlineData(KindBoost.BoostCake, 2, 3)]
    [InlineData(KindBoost.BoostCake, 0, 3)]
    [InlineData(KindBoost.BoostIce, 2, 3)]
    [InlineData(KindBoost.BoostIce, 0, 3)]
    [InlineData(KindBoost.BoostServeFast, 2, 2)]
    [InlineData(KindBoost.BoostServeFast, 0, 2)]
    public void A_lesson_ends_by_taps_with_any_stock_and_play_goes_on(KindBoost kind, int stock, int taps) => Game.Run(game =>
    {
        Boost boost = Boost.Of(kind)!;
        game.SetStock(boost, stock).OpenLesson(boost.Level, boost.LessonKey).Wait(20);
        // Read after the 20 idle seconds, so the last line proves that customers come once the
        // lesson is over, not that some came before it.
        int sent = GameManage.instance!.CountCus;
        // Each sentence waits for the finger to stop before it takes the tap that reads on.
        for (int tap = 0; tap < taps; tap++) Assert.True(game.Wait((float)Rush.QuietSeconds + 0.1f).FollowLesson());

        Assert.Equal((true, false), (Prefs.HasKey(boost.LessonKey), GameSetting.isTutorial()));
        // A stock of 2 leaves 1, and a stock of 0 stays at 0: the lesson can be finished with
        // nothing to spend and runs up no debt.
        Assert.Equal(Math.Max(0, stock - 1), boost.Stock());
        game.WaitFor("GoalPopup").WaitUntil(() => GameManage.instance!.CountCus > sent);
    });

    [Fact]
    public void The_first_angry_customer_holds_the_level_for_a_hint() => Game.Run(game =>
    {
        game.OpenLesson(13, TutorialBoostGamePlay.AngryCustomerKey).WaitFor("Spotlight", limit: 60);
        PlayerController angry = Waiting[0];

        // Closed by a tap beside the lit lollipop, which would have fed him.
        game.Wait(30).TapAt(new Vector2(-300, -250));
        Assert.True(angry.IsWaiting);
        // Nobody serves him, so his wait ends by itself. The hint must not come back in the
        // seconds after that.
        game.WaitUntil(() => !angry.IsWaiting).Wait(5);
        Assert.False(game.Shows("Spotlight"));
    });

    [Fact]
    public void The_older_buttons_keep_their_own_numbers() => Game.Run(game =>
    {
        game.Preset(20).StageCrowd();
        Scenes.Canvas.Add(new CupCake().Node.At(0, 0), new BoostFastFood().Node.At(100, 0));
        Prefs.SetInt(CupCake.StockKey, 0);
        PlayerController longest = Waiting[0];
        game.Step(2).Tap("CupCake/Socket");
        Assert.Equal((-1, true, true), (CupCake.numberCupCake, longest.IsWaiting, longest._timeLeft < 1));

        game.Tap("BoostFastFood/Socket");
        Assert.Equal((4, 0), (Boost.Groceries.Stock(), Waiting.Length));
    });
}
