/*
 * Checks what the end of a level pays, shows and charges. Most tests stage a level with known
 * prices and percentages, serve guests until a named popup or button appears, and compare the
 * wallet, the saved progress and the texts on screen with sums worked out by hand. Wins cover
 * coins, stars, the piggy bank and the rating prompt; losses cover the offers of more time or
 * customers, the heart and the paid skip. Settings and counters are static, so each test sets the
 * ones its sums depend on.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brasko.Game.Tests;

public class ResultTests
{
    [Fact]
    public void A_win_banks_coins_gems_and_a_star_once() => Game.Run(game =>
    {
        game.StageLevel(type: 9, goal: 3);
        (GameSetting.PercentTotalCoin, GameSetting.PercentTotalWisk) = (10, 101);
        (int coins, int gems, int stars) = (GameConstan.GetCoin(), GameConstan.GetGem(), GameConstan.GetStar());
        game.TreatAllUntil("AnimationWin");
        // Nothing is banked yet while the win animation plays; the coins arrive by the time
        // Continue is up.
        Assert.Equal(coins, GameConstan.GetCoin());

        // Three customers at 10 coins and a tip of 3, and a tenth more for the decorations.
        game.WaitFor("Continue").Wait(5);
        // A tenth of 39 is 3.9 and counts as 3, hence 42.
        Assert.Equal("+42", game.TextOf("GameWin/Coins"));
        Assert.Equal((coins + 42, gems + 3, stars + 1), (GameConstan.GetCoin(), GameConstan.GetGem(), GameConstan.GetStar()));
        Assert.Equal((14, 1, "01_1_013"),
            (GameConstan.GetLevelOpen(), Prefs.GetInt("LevelUp13"), Prefs.GetString("LAST_LEVEL_WIN")));
        Assert.Equal(0, GameData.totalCoinPantry);
        game.Tap("Continue").WaitForScene(GameScenes.Map);
    });

    /// <summary>
    /// reached is the level the player has got to, level the one being won. At 13 the second star
    /// is still closed; a win of level 20 with 21 reached may go on to the next star at once, and
    /// after class 3 none is left.
    /// </summary>
    [Theory]
    [InlineData(13, 13, 1, "Star 1 won! Star 2 opens once level 15 is won.")]
    [InlineData(21, 20, 1, "Star 1 won! Play the level again for star 2.")]
    [InlineData(21, 20, 2, "Star 2 won! Play the level again for star 3.")]
    [InlineData(21, 20, 3, "All three stars won!")]
    public void A_win_says_that_its_star_is_one_of_three_won_in_turn(int reached, int level, int starClass, string line) =>
        Game.Run(game =>
        {
            game.Preset(reached).StageLevel(type: 9, goal: 3, level: level, starClass: starClass).TreatAllUntil("Continue");
            Assert.Equal(line, game.TextOf("GameWin/NextStar"));
        });

    [Fact]
    public void A_replay_opens_no_level_and_prompts_that_are_switched_off_never_come() => Game.Run(game =>
    {
        // Level 11 lies behind the open level 13, so a win may raise its class to 2 but must leave
        // 13 as the open level.
        game.StageLevel(type: 9, goal: 3, level: 11, starClass: 2);
        Prefs.SetString("CanRate_", "YES");
        // Rating is allowed by "CanRate_", so only the zero counters can keep the prompts away.
        MenuController.RateCounter1 = MenuController.RateCounter2 = MenuController.AdsCounter = MenuController.SPCounter = 0;
        game.TreatAllUntil("Continue");
        Assert.Equal((13, 2), (GameConstan.GetLevelOpen(), Prefs.GetInt("LevelUp11")));
        Assert.False(GameManage.instance!.hasRate || GameManage.instance.hasStaterPack);
    });

    [Fact]
    public void The_rating_prompt_comes_twice_early_and_then_more_rarely() => Game.Run(_ =>
    {
        (MenuController.RateCounter1, MenuController.RateCounter2) = (7, 12);
        // With 7 and 12 the prompt is due at 7 and 14, then every 12 further: 26, 38. The next
        // would be 50, beyond the range tried.
        Assert.Equal([7, 14, 26, 38], Enumerable.Range(1, 40).Where(GameManage.IsRatingDue));
    });

    /// <summary>
    /// The level earns 39 and the ratio is 3, so 117 is added: 100 becomes 217, 4900 would become
    /// 5017 and stops at 5000, and 6000, already over the cap, is brought down to it.
    /// </summary>
    [Theory]
    [InlineData(100, 100 + 3 * 39)]
    [InlineData(4900, 5000)]
    [InlineData(6000, 5000)]
    public void The_pantry_takes_a_multiple_of_the_coins_up_to_its_cap(int before, int after) => Game.Run(game =>
    {
        game.StageLevel(type: 9, goal: 3);
        GameConstan.SetlevelUnlock(40);
        (GameData.totalCoinPantry, GameSetting.ratioPantryCoin, GameSetting.totalCoinPantryLevel1) = (before, 3, 5000);
        game.TreatAllUntil("Continue");
        Assert.Equal((after, after == 5000), (GameData.totalCoinPantry, game.Shows("GameWin/Pantry")));
    });

    [Fact]
    public void The_bank_figures_of_a_win_add_up_on_the_win_screen_and_on_the_map() => Game.Run(game =>
    {
        game.Preset(21).StageLevel(type: 9, goal: 3, level: 20);
        (GameData.totalCoinPantry, GameSetting.ratioPantryCoin, GameSetting.PercentTotalCoin) = (291, 3, 10);
        // The loop below keeps overwriting its reading while the intake shows, so what remains is
        // the last pair before it goes: 3 x 42 = 126, and 291 + 126 = 417.
        game.TreatAllUntil("Intake");
        (string Intake, string Total) last = ("", "");
        while (game.Shows("Intake")) (last, _) = ((game.TextOf("Intake"), game.TextOf("BankTotal")), game.Wait(0.1f));

        // Three customers at 13 coins with their tips, a tenth more for the decorations, and three times that saved.
        Assert.Equal(("+126", "417"), last);
        game.WaitFor("Continue").Wait(5).Tap("Continue").WaitForScene(GameScenes.Map);
        Assert.Equal(("417", "+126"), (game.TextOf("CoinBank/Label"), game.TextOf("CoinBank/Gain")));
    });

    [Fact]
    public void Every_figure_of_a_win_says_what_it_is_and_the_parts_read_as_shares_of_the_total() => Game.Run(game =>
    {
        game.Preset(21).StageLevel(type: 9, goal: 3, level: 20);
        (GameData.totalCoinPantry, GameSetting.ratioPantryCoin, GameSetting.PercentTotalCoin) = (291, 3, 10);
        // Half a second in, the intake still reads as a product and the bank still shows its old
        // 291; a longer wait would catch the figures after they have moved on.
        game.TreatAllUntil("Intake").Wait(0.5f);
        Assert.Equal(("42x3", "Your piggy bank gets 3 times your coins"), (game.TextOf("Intake"), game.TextOf("IntakeNote")));
        Assert.Equal(("291", "Now in your piggy bank"), (game.TextOf("BankTotal"), game.TextOf("BankTotalNote")));

        // The total holds the tips and the decoration bonus, which take turns below it: a "+9" beside "+42" reads as 51.
        string tips = Plain(game.WaitFor("GameWin/TipLine").TextOf("GameWin/TipLine"));
        game.WaitFor("GameWin/DecorLine").Wait(1);
        Assert.Equal(("+42", $"incl. {GameSetting.numTip} in tips", "incl. 3 decor bonus"),
            (game.TextOf("GameWin/Coins"), tips, Plain(game.TextOf("GameWin/DecorLine"))));
    });

    /// <summary>The video doubles the whole of the level's coins, and so each part that the win screen says the total holds.</summary>
    [Fact]
    public void After_the_video_the_parts_of_the_doubled_total_read_doubled_too() => Game.Run(game =>
    {
        game.Preset(21).StartOnMap().StageLevel(type: 9, goal: 3, level: 20);
        GameSetting.PercentTotalCoin = 10;
        game.TreatAllUntil("DoubleCoins").Wait(1);
        // Figures come as coins, tips, combos and decorations; the indexes below rely on that
        // order.
        int[] before = Figures();
        // Zero doubled is still zero, so without a tip and a bonus the test would prove nothing.
        Assert.True(before[1] > 0 && before[3] > 0, $"tips and a decor bonus: {string.Join(" ", before)}");

        // The lines take their turns again from the moment the video pays, tips first, and each reads doubled in its turn.
        game.Tap("DoubleCoins").WaitUntil(() => GameWin.intance!.txt2x.Active);
        List<(string Line, int Figure)> turns = [];
        // The condition never holds on purpose: it samples the lines for the full five seconds,
        // noting one only when it differs from the last noted.
        game.TryWaitUntil(() =>
        {
            if (Lines().FirstOrDefault(line => line.ActiveInTree) is { } shown && turns.LastOrDefault().Line != shown.Name)
                turns.Add((shown.Name, Figure(shown)));
            return false;
        }, 5);
        (string, int)[] combos = before[2] > 0 ? [("ComboLine", 2 * before[2])] : [];
        // A combo line is expected only if the level had combos, since a line without a figure
        // gets no turn.
        Assert.Equal([("TipLine", 2 * before[1]), .. combos, ("DecorLine", 2 * before[3])], turns);
        Assert.Equal([.. before.Select(figure => 2 * figure)], Figures());

        // The total, then what it holds from tips, combos and decorations, as the lines that take turns under it read.
        static int[] Figures() => [.. new[] { "Coins" }.Concat(Lines().Select(line => line.Name))
            .Select(name => GameWin.intance!.Node.SelfAndDescendants(includeHidden: true).OfType<Label>().First(label => label.Name == name))
            .Select(Figure)];
        // Hidden labels are included because the lines take turns and at most one is in view.
        static IEnumerable<Label> Lines() => GameWin.intance!.Node.SelfAndDescendants(includeHidden: true).OfType<Label>()
            .Where(label => label.Name is "TipLine" or "ComboLine" or "DecorLine");
        // Reads the first run of digits, so "+42" gives 42. A text without digits makes the parse
        // throw.
        static int Figure(Label label) => int.Parse(Regex.Match(Plain(label.Text), @"\d+").Value, CultureInfo.InvariantCulture);
    });

    /// <summary>
    /// Strips markup tags, whose own digits could otherwise be taken for the figure.
    /// </summary>
    static string Plain(string marked) => Regex.Replace(marked, "<[^>]*>", "");

    [Fact]
    public void More_time_costs_more_each_time_and_is_refused_without_the_gems() => Game.Run(game =>
    {
        game.StageLevel(type: 2, goal: 999, starClass: 2);
        (GameSetting.priceBuyNMC1, GameSetting.priceBuyNMC2, GameSetting.priceBuyNMC3) = (20, 50, 90);
        // Adds the difference, so the player holds exactly 100 gems whatever the level started
        // with.
        GameConstan.AddGem(100 - GameConstan.GetGem(), false);
        // 100 less 20 leaves 80, less 50 leaves 30; the third price of 90 is then too high.
        foreach (int gemsLeft in (int[])[80, 30])
        {
            game.WaitFor("NeedBuyTime", 40).Wait(1).Tap("NeedBuyTime/Buy");
            Assert.Equal((gemsLeft, 1f, "sounds/sound_buyTime"), (GameConstan.GetGem(), Time.Scale, game.Sounds[^1]));
            // The purchase gives 30 seconds, and the clock may already have ticked once.
            Assert.InRange(GameSetting.TIME_LEVEL, 29, 30);
        }

        game.WaitFor("NeedBuyTime", 40).Wait(1).Tap("NeedBuyTime/Buy");
        // A refused purchase takes no gems, leaves the clock at 0 and opens the gem shop's popup
        // instead.
        Assert.Equal((30, 0, true), (GameConstan.GetGem(), GameSetting.TIME_LEVEL, game.Shows("ConfirmPopupIAP")));

        game.StageLevel(type: 2, goal: 999, starClass: 2).WaitFor("NeedBuyTime");
        // A new level starts again from the first price.
        Assert.Equal(GameSetting.priceBuyNMC1, NeedBuyCus.PriceGem);
    });

    [Fact]
    public void More_customers_are_three_and_free_for_a_beginner() => Game.Run(game =>
    {
        game.StageLevel(type: 9, goal: 4, tune: () => GameSetting.CUS_NUM = 1).TreatAllUntil("NeedBuyCus").Wait(1);
        int gems = GameConstan.GetGem();
        Assert.Equal("Free", game.TextOf("NeedBuyCus/Buy"));
        game.Tap("NeedBuyCus/Buy").TreatAllUntil("AnimationWin");
        // One guest at first and three more make 4, just the goal.
        Assert.Equal((4, 4, gems), (SupportTracking.total_cus, GameSetting.Current_Cus, GameConstan.GetGem()));
    });

    /// <summary>
    /// Three more customers are offered only where they could still reach the goal: with 3 of 7 happy they could make 6 at
    /// most, so the level is lost at once, as a Give up would lose it; with 3 of 6 they are offered.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void More_customers_are_offered_only_where_they_could_reach_the_goal(int goal, bool offered) => Game.Run(game =>
    {
        game.StageLevel(type: 9, goal: goal).TreatAllUntil(offered ? "NeedBuyCus" : "GameLost").Wait(1);
        // The last two values are opposites, so the offer and the lost screen may not both show.
        Assert.Equal((3, offered, !offered), (LevelGoal.Score, game.Shows("NeedBuyCus"), game.Shows("GameLost")));
        if (!offered) Assert.Equal(GameSetting.TypeError.NoEnoughGoal, GameSetting.typeError);
    });

    [Fact]
    public void A_loss_takes_a_heart_and_banks_nothing() => Game.Run(game =>
    {
        // From launch, with no map in between to look at the clock.
        game.StageLevel(type: 9, goal: 4);
        (int coins, int hearts) = (GameConstan.GetCoin(), GameConstan.GetHeart());
        // Three guests cannot reach a goal of 4, which is the "3/4" checked below.
        Lose(game);
        Assert.Equal((coins, hearts - 1, 13), (GameConstan.GetCoin(), GameConstan.GetHeart(), GameConstan.GetLevelOpen()));
        Assert.True(game.ShowsText("3/4"));
        game.Tap("GameLost/Map").WaitForScene(GameScenes.Map);
    });

    /// <summary>
    /// Level 13 is the newest, so skipping it opens 14. Level 11 is a replay: its class rises from
    /// 1 to 2 but 13 stays open, and a class of 3 already won is not lowered by skipping class 1.
    /// </summary>
    [Theory]
    [InlineData(13, 1, 0, 14, 1)]
    [InlineData(11, 2, 1, 13, 2)]
    [InlineData(11, 1, 3, 13, 3)]
    public void A_skip_passes_only_the_level_and_class_that_was_lost(
        int level, int starClass, int classBefore, int nextLevel, int classAfter) =>
        Game.Run(game =>
        {
            game.StageLevel(type: 9, goal: 4, level, starClass);
            Prefs.SetInt($"LevelUp{level}", classBefore);
            // Gems for two skips, so that a second charge could go through and would be noticed.
            GameConstan.AddGem(2 * GameSetting.gemSkipGame - GameConstan.GetGem(), false);
            Lose(game).Tap("Skip");
            // A second press straight after the tap must neither charge nor advance again; one
            // price is left over.
            GameLost.intance!.ButtonSkip();
            Assert.Equal((nextLevel, classAfter), (GameConstan.GetLevelOpen(), Prefs.GetInt($"LevelUp{level}")));
            Assert.Equal(GameSetting.gemSkipGame, GameConstan.GetGem());
            game.WaitForScene(Restaurant.Burger.UpgradeScene);
        });

    /// <summary>
    /// Works only where three more customers could still reach the goal, since otherwise the level
    /// is lost without the offer that this waits for.
    /// </summary>
    static GameDriver Lose(GameDriver game) => game.TreatAllUntil("NeedBuyCus").Wait(1).Tap("GiveUp").Wait(1.5f);
}
