/*
 * Plays levels of types 1 to 20 through the game driver and checks what each type announces, how
 * it is won and what loses it. A table of traits says which rules a type has, and a table of
 * faults gives each rule its error, its words in the goal popup and an action that breaks it. The
 * main test crosses the two, so a type is also shown to tolerate the faults it does not forbid.
 * The other tests take single cases: a paid chance, late coins and lessons that hold the clock.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Tests;

public class LevelTypeTests
{
    /// <summary>
    /// Rule is the word looked up in a type's traits, and Commit must break that rule on a level of
    /// whatever type. A guest's _timeLeft counts up, so setting it to TIME_CUS makes the guest
    /// leave.
    /// </summary>
    static readonly (TypeError Error, string Rule, string Words, Action<GameDriver> Commit)[] Faults =
    [
        (TypeError.NoBurn, "burn", "Don't burn food",
            game => game.Tap("Meat").WaitUntil(() => SupportTracking.item_fire > 0, 60)),
        (TypeError.NoTrash, "trash", "Don't throw food away", BinABurger),
        (TypeError.NoCusLeave, "leave", "Don't lose a customer", game => game.WaitForCustomer()._timeLeft = TIME_CUS),
    ];

    /// <summary>
    /// Without "clock" a level is limited by customers, and without "coins" its goal counts
    /// customers. Type 9 has neither and no rule to break, so its traits are empty.
    /// </summary>
    public static TheoryData<int, string> Types => new()
    {
        { 1, "coins" }, { 2, "clock coins" }, { 3, "coins leave" }, { 4, "clock coins burn" }, { 5, "clock coins trash" },
        { 6, "clock coins leave" }, { 7, "coins trash" }, { 8, "coins burn" }, { 9, "" }, { 10, "clock" }, { 11, "burn" },
        { 12, "trash" }, { 13, "clock burn" }, { 14, "clock trash" }, { 15, "coins burn leave" }, { 16, "coins trash leave" },
        { 17, "clock coins trash leave" }, { 18, "clock coins burn leave" }, { 19, "burn trash" }, { 20, "clock burn trash" },
    };

    [Theory]
    [MemberData(nameof(Types))]
    public void Each_type_is_announced_won_and_lost_as_its_rules_say(int type, string traits) => Game.Run(game =>
    {
        game.FramesPerSecond = 30;
        (bool hasClock, bool countsCoins) = (traits.Contains("clock"), traits.Contains("coins"));

        // These numbers come back in the popup: goal 2 as "x2" and 40 seconds as "x40".
        game.Preset(13).Upgrade(Restaurant.Burger, 3).StageLevel(type, goal: 2, tune: () => (TIME_LEVEL, TIME_CUS) = (40, 90));
        string[] announced = [.. game.Find("GoalPopup").AllInChildren<Label>().Select(label => label.Text).Order()];
        string[] expected =
        [
            "Level 13", "x2", countsCoins ? "Earn coins" : "Serve customers",
            hasClock ? "x40" : "x3", hasClock ? "Seconds to play" : "Customers today",
            .. Faults.Where(fault => traits.Contains(fault.Rule)).Select(fault => fault.Words),
        ];
        // Both sides are sorted, so the order of the labels is free, but a missing or extra one
        // fails.
        Assert.Equal(expected.Order(), announced);

        // A goal that is reached early ends nothing.
        game.Autoplay(until: () => GameManage.instance!._gameWin.Active);
        Assert.True(game.Shows("AnimationWin"));
        Assert.Equal(hasClock ? 0 : 3, hasClock ? TIME_LEVEL : GameManage.num_customer);

        // Plenty of what the goal does not count is no help.
        game.StageLevel(type, goal: 500);
        (Current_Coins, Current_Cus) = countsCoins ? (0, 999) : (999, 0);
        // Three more customers are not sold where they cannot reach a goal of customers: such a level is lost at once.
        if (hasClock || countsCoins) game.TreatAllUntil(hasClock ? "NeedBuyTime" : "NeedBuyCus").Wait(1).Tap("GiveUp");
        else game.TreatAllUntil("GameLost");
        Assert.Equal((true, TypeError.NoEnoughGoal), (game.Shows("GameLost"), typeError));

        foreach ((TypeError error, string rule, _, Action<GameDriver> commit) in Faults)
        {
            // A goal of 500 and 900 seconds keep the goal and the clock from deciding the level
            // before the fault does.
            commit(game.StageLevel(type, goal: 500, tune: () => (TIME_LEVEL, TIME_CUS) = (900, 900)));
            DeclineSecondChance(game).Wait(2.5f);
            // The rule stands on both sides only so that a failure names it.
            Assert.Equal((rule, traits.Contains(rule)), (rule, game.Shows("GameLost")));
            if (traits.Contains(rule)) Assert.Equal((error, true), (typeError, game.Shows($"Rule{error}/ErrorMark")));
        }
    });

    [Fact]
    public void A_rule_broken_after_a_paid_chance_wins_once_the_goal_is_reached() => Game.Run(game =>
    {
        // Goal reached and guest timed out are set together, with isBuyNM marking the chance as
        // paid for; type 6 would otherwise lose by its "leave" rule.
        PlayerController customer = game.StageLevel(type: 6, goal: 5).WaitForCustomer();
        (isBuyNM, Current_Coins, customer._timeLeft) = (true, 5, TIME_CUS);
        game.WaitFor("Continue");
        Assert.Equal(14, GameConstan.GetLevelOpen());
    });

    [Fact]
    public void Coins_left_on_the_counter_count_when_time_is_up() => Game.Run(game =>
    {
        PlayerController customer = game.StageLevel(type: 2, goal: 3, tune: () => TIME_CUS = 90).WaitForCustomer();
        // Serving within the last second makes the clock run out right after the guest is served.
        game.WaitUntil(() => TIME_LEVEL == 1).Wait(0.1f).Treat(customer).Wait(1);
        Assert.True(game.Shows("AnimationWin"));
    });

    [Fact]
    public void A_first_binning_is_explained_before_it_loses_the_level() => Game.Run(game =>
    {
        BinABurger(game.StageLevel(type: 5, goal: 500, tune: () => Prefs.DeleteKey("TutorialTrash")));
        int seconds = TIME_LEVEL;
        // The first tap must not release the level: the clock stands still through these 16
        // seconds, and only the second tap below lets the loss come.
        game.Wait(15).Tap("Spotlight").Wait(1);
        Assert.Equal((seconds, false), (TIME_LEVEL, game.Shows("GameLost")));
        DeclineSecondChance(game.Tap("Spotlight")).WaitFor("GameLost", 3);
        Assert.True(Prefs.HasKey("TutorialTrash"));
    });

    [Theory]
    [InlineData("TutorialCustomer")]
    [InlineData("TutorialNoel")]
    public void A_lesson_about_a_guest_holds_the_level_once_and_leaves_nothing_behind(string lesson) => Game.Run(game =>
    {
        game.StageLevel(type: 2, goal: 1, tune: () => (TIME_LEVEL, TIME_CUS) = (900, 2));
        Prefs.DeleteKey(lesson);
        game.WaitFor(lesson);
        (int seconds, int sent) = (TIME_LEVEL, GameManage.instance!.CountCus);
        game.Wait(3);
        Assert.Equal((seconds, sent), (TIME_LEVEL, GameManage.instance.CountCus));

        game.Tap("Spotlight").Wait(30);
        // Had the lesson come a second time, it would have held the clock and left more than about
        // 870 of the 900 seconds.
        Assert.Equal(seconds - 30, TIME_LEVEL, 1.0);
        Assert.Empty(Scenes.Canvas.SelfAndDescendants().Where(node => node.Name == lesson || node.Name == "handNoel").ToArray());
    });

    /// <summary>
    /// The two taps on the plate at the end are what throws the burger away.
    /// </summary>
    static void BinABurger(GameDriver game) =>
        game.Tap("Bun1").Wait(0.6f).Tap("Meat").WaitUntilCooked().Tap("PanMeat0").Tap("Tomato").Wait(0.6f)
            .Tap("BurgerOrder0", "BurgerOrder0");

    /// <summary>
    /// Returns the driver untouched when no chance is offered, so it also suits faults that the
    /// type allows. The second's wait is there because the popup's Close takes no tap right after
    /// opening.
    /// </summary>
    static GameDriver DeclineSecondChance(GameDriver game) =>
        game.Step(2).Shows(nameof(BoostFixError)) ? game.Wait(1).Tap("BoostFixError/Close") : game;
}
