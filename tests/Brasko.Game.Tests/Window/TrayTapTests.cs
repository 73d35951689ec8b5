using Brasko.Game.Kitchen;

namespace Brasko.Game.Tests;

/// <summary>
/// Clicks on the kitchens' trays as the window receives them, quickly enough that the window counts double and triple
/// clicks: each one that finds a free place puts an item there.
/// </summary>
public class TrayTapTests
{
    /// <summary>The last level of each kitchen, where every tray is out, at two, three and four clicks a second.</summary>
    public static TheoryData<int, int> EveryKitchenAtEveryPace
    {
        get
        {
            TheoryData<int, int> rows = [];
            foreach (int level in (int[])[15, 40, 70, 100, 130, 160, 190, 220, 250])
                for (int clicksPerSecond = 2; clicksPerSecond <= 4; clicksPerSecond++) rows.Add(level, clicksPerSecond);
            return rows;
        }
    }

    /// <summary>From the level's first frame on.</summary>
    [Theory]
    [MemberData(nameof(EveryKitchenAtEveryPace))]
    public void Every_tap_on_a_tray_with_a_free_place_puts_an_item_there(int level, int tapsPerSecond) =>
        Game.Run(game =>
        {
            game.Upgrade(Restaurant.OfLevel(level), 3).Preset(level).OpenLevel(level, adjust: ForAWhile);
            var mouse = new WindowMouse(game);
            List<string> lost = [];
            foreach (Station tray in Trays())
            {
                // Two more than it can take, so that quick taps reach a triple click on every tray.
                for (int tap = Ready(tray) + 2; tap > 0 && tray.Node.ActiveInTree; tap--)
                    Tap(game, mouse, tray, tapsPerSecond, lost);
                game.Wait(1);
            }
            Assert.Empty(lost);
            // SDL counts a press within half a second of the last as one more click.
            if (tapsPerSecond > 2) Assert.Contains(mouse.Clicks, clicks => clicks >= 3);
        });

    /// <summary>
    /// A lesson on something new waits behind the goal popup, which hangs over the dining room while the first customer
    /// comes in: the kitchen is the player's meanwhile, as it is in a level without a lesson.
    /// </summary>
    [Theory]
    [InlineData(7, "TutorialTimer")]
    [InlineData(18, "CakeShopStrawberry")]
    [InlineData(43, "TutorialRiceMexican")]
    [InlineData(73, "TutorialSugar")]
    [InlineData(104, "TutorialDonut7")]
    [InlineData(135, "TutorialSalmon")]
    [InlineData(163, "TutorialMozarella")]
    [InlineData(195, "TutorialShrimp")]
    [InlineData(224, "CreamSauce")]
    public void Trays_take_taps_from_a_levels_first_second_while_its_lesson_waits_for_the_goal(int level, string key) =>
        Game.Run(game =>
        {
            game.Upgrade(Restaurant.OfLevel(level), 2).OpenLesson(level, key);
            var mouse = new WindowMouse(game);
            List<string> lost = [];
            foreach (Station tray in Trays())
                if (Ready(tray) > 0 && Scenes.Find<GoalPopup>() is not null) Tap(game, mouse, tray, tapsPerSecond: 4, lost);
            Assert.Empty(lost);
            Assert.NotEmpty(mouse.Clicks);

            // The lesson then shows as it always did, and holds the level while it does.
            game.WaitUntil(() => TutorialOverlay.Topmost is not null, limit: 8);
            Assert.True(GameSetting.isTutorial());
            game.FollowTutorial();
            Assert.True(Prefs.HasKey(key));
        });

    /// <summary>
    /// The player rushes round the trays as the clock runs out, and "Need more time?" comes up over them, its whisk
    /// button and its "+" over stations: the rush runs on into it and neither spends whisks nor opens the shop, and the
    /// player who then stops and taps the price gets the time.
    /// </summary>
    [Theory]
    [InlineData(15)] [InlineData(100)] [InlineData(250)]
    public void A_rush_on_the_trays_runs_on_into_the_offer_for_more_time_and_spends_nothing(int level) => Game.Run(game =>
    {
        game.Upgrade(Restaurant.OfLevel(level), 3).Preset(level).OpenLevel(level, starClass: 2, adjust: () =>
            (GameSetting.isFinish, GameSetting.STAR1, GameSetting.TIME_LEVEL) = (2, 999, 3));
        GameConstan.SetGem(100);
        var mouse = new WindowMouse(game);
        Station[] trays = [.. Trays()];
        int gems = GameConstan.GetGem();
        Vector2 NextTray() => trays[mouse.Clicks.Count % trays.Length].Node.WorldBounds.Center;

        game.WaitUntil(() =>
        {
            mouse.RushOn(NextTray());
            return game.Shows("NeedBuyTime/Buy");
        }, limit: 10);
        mouse.Rush(NextTray, seconds: 4);
        Assert.Equal((gems, true, false), (GameConstan.GetGem(), game.Shows("NeedBuyTime"), game.Shows("Shop")));

        game.Wait((float)Rush.LookSeconds + 2f / game.FramesPerSecond);
        mouse.Click(game.Find("NeedBuyTime/Buy"));
        game.Wait(1);
        Assert.Equal((gems - NeedBuyCus.PriceGem, false), (GameConstan.GetGem(), game.Shows("NeedBuyTime")));
        Assert.True(GameSetting.TIME_LEVEL > 20, "the time was bought");
    });

    /// <summary>
    /// A rule was broken in a rush and the player gave the level up: while the rule is crossed out and the lose screen
    /// comes, the rush on the trays and the plates places nothing and earns nothing.
    /// </summary>
    [Fact]
    public void After_giving_up_the_kitchen_takes_no_tap_and_earns_nothing() => Game.Run(game =>
    {
        game.Preset(20).StageLevel(type: 6, goal: 900, level: 20, starClass: 1, tune: () =>
            (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS, GameSetting.ListTimeCusRandom) = (300, 1, [5, 5]));
        game.WaitFor("BoostFixError/GiveUp", 40);
        var mouse = new WindowMouse(game);
        game.Wait((float)Rush.QuietSeconds + 1.2f);
        mouse.Click(game.Find("BoostFixError/GiveUp"));

        Station[] trays = [.. Trays()];
        Node[] spots = [.. trays.Select(tray => tray.Node), .. Shown(Kitchen.Plates(Line.First)).Select(plate => plate.Node)];
        string FreeOnTrays() => string.Join(", ", trays.Select(FreePlaces));
        (string free, int coins) = (FreeOnTrays(), GameSetting.Current_Coins);
        mouse.Rush(() => spots[mouse.Clicks.Count % spots.Length].WorldBounds.Center, seconds: 2);
        Assert.Equal((free, coins), (FreeOnTrays(), GameSetting.Current_Coins));
        game.WaitFor("GameLost", 10);
    });

    static KitchenSetup Kitchen => KitchenSetup.Current!;

    // Time to spare and no rule that a spoilt dish or a waiting customer could break.
    static void ForAWhile() => (GameSetting.isFinish, GameSetting.TIME_LEVEL) = (2, 900);

    /// <summary>What puts something on a plate, a pan, a machine or the mat, and shows now.</summary>
    static IEnumerable<Station> Trays() => Kitchen.Worktop.AllInChildren<Station>().Where(station =>
        station.Pan is null && station.Node.ActiveInTree && station.Action is Add or Cook or LayOnMat).ToList();

    /// <summary>Gives the tray every place that it can fill, and answers how many those are.</summary>
    static int Ready(Station tray)
    {
        if (tray.Action is Add { Step: var step } add)
        {
            // A topping needs what it goes on: the first state that takes it.
            int on = Enumerable.Range(0, 4096).First(state => step.Next(state) is not null);
            foreach (ServingPlate plate in Shown(Kitchen.Plates(add.Line))) plate.Put(on);
        }
        if (tray.Action is LayOnMat) ItemFood.intance!.ResetTableSushi();
        return FreePlaces(tray);
    }

    static int FreePlaces(Station tray) => tray.Action switch
    {
        Add add => Shown(Kitchen.Plates(add.Line)).Count(plate => add.Step.Next(plate.State) is not null),
        Cook cook => Kitchen.Pans(cook.Line).Count(pan => pan.Node.ActiveInTree && pan.State == PanState.Free),
        LayOnMat lay => ItemFood.intance!.Accepts(lay.Filling) ? 1 : 0,
        _ => 0,
    };

    static IEnumerable<ServingPlate> Shown(IEnumerable<ServingPlate> plates) => plates.Where(plate => plate.Node.ActiveInTree);

    static void Tap(GameDriver game, WindowMouse mouse, Station tray, int tapsPerSecond, List<string> lost)
    {
        int before = FreePlaces(tray);
        mouse.Click(tray.Node);
        int after = FreePlaces(tray);
        if (after != Math.Max(before - 1, 0))
            lost.Add($"{tray.Label} at {Time.UnscaledNow:0.00} s (click {mouse.Clicks[^1]}): {before} free places, then {after}");
        game.Wait(1f / tapsPerSecond - 1f / game.FramesPerSecond);
    }
}
