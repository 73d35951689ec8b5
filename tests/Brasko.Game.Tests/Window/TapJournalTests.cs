using System.CommandLine;
using Brasko.Game.Kitchen;

namespace Brasko.Game.Tests;

/// <summary>
/// A player rushing round a kitchen, two to four clicks a second through the window's own mouse handling, each held down as
/// long as a finger holds it: whatever a click does not do, the screen shows why.
/// </summary>
public class TapJournalTests
{
    const float Hold = 0.07f;

    [Theory]
    [MemberData(nameof(TrayTapTests.EveryKitchenAtEveryPace), MemberType = typeof(TrayTapTests))]
    public void A_rush_round_a_kitchen_refuses_no_click_for_a_reason_the_player_cannot_see(int level, int clicksPerSecond) =>
        Game.Run(game =>
        {
            game.Upgrade(Restaurant.OfLevel(level), 3).Preset(level).OpenLevel(level, adjust: ForAWhile);
            TapJournal.SwitchOn();
            var mouse = new WindowMouse(game);
            var aim = new Random(level * 10 + clicksPerSecond);
            List<string> unseen = [];
            Dictionary<string, int> refusals = [];
            Dictionary<Node, List<Vector2>> spots = [];
            int clicks = 0;
            while (clicks < 150)
            {
                // Something that would take the tap, mostly, and the same thing a few times over, as a hurried player does.
                List<Node> all = Targets().ToList(), ready = all.Where(Input.Reacts).ToList();
                Node target = ready.Count > 0 && aim.NextDouble() < 0.8 ? ready[aim.Next(ready.Count)] : all[aim.Next(all.Count)];
                for (int again = aim.Next(1, 4); again > 0 && target.ActiveInTree; again--, clicks++)
                {
                    int from = TapJournal.Entries.Count;
                    string aimedAt = target.Path;
                    if (SpotsOn(target, spots) is not { Count: > 0 } onTarget) break;
                    mouse.Click(onTarget[aim.Next(onTarget.Count)], Hold);
                    TapJournal.Entry[] tap = [.. TapJournal.Entries.Skip(from)];
                    if (tap.FirstOrDefault(entry => entry.Refusal is not null)?.Refusal is { } why)
                        refusals[why.Name] = refusals.GetValueOrDefault(why.Name) + 1;
                    if (tap.FirstOrDefault(entry => entry.Refusal is { PlayerSees: false }) is { } refused)
                        unseen.Add($"{aimedAt}: {refused}");
                    else if (tap.FirstOrDefault(entry => entry.IsPress) is { } press && press.Target != aimedAt)
                        unseen.Add($"{aimedAt}, heard by another: {press}");
                    game.Wait(1f / clicksPerSecond - Hold - 2f / game.FramesPerSecond);
                }
            }
            Figures.Write($"{Restaurant.OfLevel(level).KeyWord} {clicksPerSecond}/s: {clicks} clicks; refused " +
                $"{string.Join(", ", refusals.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"))}; " +
                $"unseen {unseen.Count}\n" + string.Concat(unseen.Select(line => $"    {line}\n")));
            Assert.Empty(unseen);
        });

    /// <summary>
    /// A lesson waits its turn behind the goal strip: the player rushes on the kitchen from the level's first second, and no
    /// click is lost to a lesson that is not on the screen, nor to anything else that is not drawn.
    /// </summary>
    [Theory]
    [InlineData(3, "TutorialCombo")]
    [InlineData(4, "TutorialRushHour")]
    [InlineData(7, "TutorialTimer")]
    [InlineData(9, "TutorialTomato")]
    public void A_rush_from_a_levels_first_second_loses_no_click_to_a_lesson_waiting_its_turn(int level, string lesson) =>
        Game.Run(game =>
        {
            game.OpenLesson(level, lesson);
            TapJournal.SwitchOn();
            var mouse = new WindowMouse(game);
            Node bun = game.Find("Bun1");
            List<string> lost = [];
            while (Scenes.Find<GoalPopup>() is { Node.ActiveInTree: true })
            {
                int from = TapJournal.Entries.Count;
                bool lessonShows = TutorialOverlay.Topmost is { Node.ActiveInTree: true };
                mouse.RushOn(bun.WorldBounds.Center);
                lost.AddRange(TapJournal.Entries.Skip(from)
                    .Where(entry => entry.Refusal is { PlayerSees: false } || !lessonShows && entry.Hit?.Contains("TutorialOverlay") == true)
                    .Select(entry => entry.ToString()));
                game.Step();
            }
            Assert.NotEmpty(TapJournal.Entries);
            Assert.Empty(lost);
        });

    /// <summary>
    /// The journal says what became of each click in words that a count can read: whether the player could see why a
    /// refused click did nothing, how long a lesson had shown when a click dismissed it, that a drag was a drag, that a tap
    /// on a screen's bare ground found nothing there, that the title holds its taps while it loads, that a panel in front
    /// of the map turns away a tap beside its cards, that the kitchen holds its taps because the level was given up, and
    /// that a plate with a bare roll is not empty. A click reads as one outcome: a release says what its press said.
    /// </summary>
    [Theory]
    [InlineData("lesson dismissed", "taken: dismissed a lesson shown for")]
    [InlineData("burn lesson's pan tapped", "taken: dismissed a lesson shown for")]
    [InlineData("map dragged", "taken: drag")]
    [InlineData("map dragged from a level", "taken: drag")]
    [InlineData("map's ground tapped", "refused: nothing there (seen)")]
    [InlineData("title while it loads", "refused: loading (seen)")]
    [InlineData("upgrade cabinet between the cards", "refused: nothing there (seen)")]
    [InlineData("upgrade scene's bare strip", "refused: nothing there (seen)")]
    [InlineData("upgrade card bought out", "refused: at its best (seen)")]
    [InlineData("upgrade lesson's purchase celebrated", "refused: purchase showing (seen)")]
    [InlineData("restaurants list beside its cards", "refused: popup in front (seen)")]
    [InlineData("decoration's gift before the room is done", "refused: room not finished (seen)")]
    [InlineData("dragged across the upgrade cards", "taken: drag")]
    [InlineData("dragged across the store's buttons", "taken: drag")]
    [InlineData("pan still cooking", "up")]
    [InlineData("given up", "refused: level given up (seen)")]
    [InlineData("bare roll", "refused: not finished (seen)")]
    public void The_journal_says_what_became_of_a_click(string moment, string said) => Game.Run(game =>
    {
        var mouse = new WindowMouse(game);
        Vector2 spot;
        Vector2? dragTo = null;
        switch (moment)
        {
            case "lesson dismissed":
                game.OpenLesson(9, "TutorialTomato").WaitUntil(() => TutorialOverlay.Topmost is { Node.Active: true }, limit: 10)
                    .Wait((float)Rush.QuietSeconds + 0.5f);
                spot = Vector2.Zero;
                break;
            case "burn lesson's pan tapped":
                game.StageLevel(type: 2, goal: 1, tune: () => (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS) = (900, 2));
                Prefs.DeleteKey("TutorialBurn");
                game.Tap("Meat").WaitUntil(() => TutorialOverlay.Topmost is { Node.Active: true }, limit: 60)
                    .Wait((float)Rush.QuietSeconds + 0.5f);
                spot = TutorialOverlay.Topmost!.Target!.WorldBounds.Center;
                break;
            case "map dragged" or "map dragged from a level" or "map's ground tapped":
                game.Preset(10).StartOnMap().Wait(3);
                spot = game.Find("Level10").WorldBounds.Center + new Vector2(0, moment.EndsWith("level") ? 0 : 90);
                if (moment.StartsWith("map dragged")) dragTo = spot + new Vector2(-300, 0);
                break;
            case "title while it loads":
                game.Start().Wait(0.3f);
                spot = game.Find("TitleScreen/Taco").WorldBounds.Center;
                break;
            case "upgrade cabinet between the cards" or "upgrade scene's bare strip":
                game.Preset(20).OpenUpgrades(Restaurant.Burger, level: 20).Wait(1);
                spot = SpotWhereOnly(moment.Contains("cabinet") ? "Canvas/UpgradeManage/Cabinet" : "Canvas/Box");
                break;
            case "upgrade card bought out":
                game.Preset(20).Upgrade(Restaurant.Burger, rank: 3).OpenUpgrades(Restaurant.Burger, level: 20).Wait(1);
                spot = game.Find("UpgradeManage/Cabinet").Child("Shelf")!.Child("Row")!.Children[0].WorldBounds.Center;
                break;
            case "upgrade lesson's purchase celebrated":
                // The lesson's next step waits for the pan's celebration, and the finger that bought it goes on clicking.
                GameConstan.SetCoin(120);
                game.OpenUpgrades(Restaurant.Burger, level: 5).FollowUpgradeLesson(1).WaitFor("StepButton").Wait(0.8f);
                spot = game.Find("StepButton").WorldBounds.Center;
                mouse.Click(spot, Hold);
                game.Wait(0.3f);
                Assert.True(UpgradeManage.isEffectUpgrade);
                break;
            case "restaurants list beside its cards":
                game.Preset(135).StartOnMap().Wait(3).Tap("Restaurants").Wait(1);
                spot = SpotWhereOnly("Canvas/ScrollNavication/Panel/Frame");
                break;
            case "decoration's gift before the room is done":
                game.Preset(20).OpenDecoration(Restaurant.Burger).Wait(1);
                spot = game.Find("CompletionGift").WorldBounds.Center;
                break;
            case "dragged across the upgrade cards":
                game.Preset(20).OpenUpgrades(Restaurant.Burger, level: 20).Wait(1);
                Node[] cards = [.. game.Find("UpgradeManage/Cabinet").Child("Shelf")!.Child("Row")!.Children.Take(2)];
                (spot, dragTo) = (cards[0].WorldBounds.Center, cards[1].WorldBounds.Center);
                break;
            case "dragged across the store's buttons":
                game.SeedMap(20).StartOnMap().OpenShop(IAP_TAB.TAB_GEM).Tap("IAP_25_GEMS").WaitFor("StoreDialog").Wait(1.5f);
                (spot, dragTo) = (game.Find("StoreBuy").WorldBounds.Center, game.Find("StoreCancel").WorldBounds.Center);
                break;
            case "pan still cooking":
                game.StageLevel(type: 2, goal: 1, tune: () => (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS) = (900, 2));
                game.Tap("Meat").Wait(0.2f);
                Assert.Equal(PanState.Cooking, game.Find("PanMeat0").Get<Station>()!.Pan!.State);
                spot = game.Find("PanMeat0").WorldBounds.Center;
                break;
            case "given up":
                game.Preset(20).StageLevel(type: 6, goal: 900, level: 20, starClass: 1, tune: () =>
                    (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS, GameSetting.ListTimeCusRandom) = (300, 1, [5, 5]));
                game.WaitFor("BoostFixError/GiveUp", 40).Wait((float)Rush.QuietSeconds + 1.2f);
                mouse.Click(game.Find("BoostFixError/GiveUp"));
                game.Wait(0.4f);
                spot = Kitchen.Worktop.AllInChildren<Station>().First(tray => tray.Pan is null && tray.Node.ActiveInTree)
                    .Node.WorldBounds.Center;
                break;
            default:
                game.Upgrade(Restaurant.Sandwich, 3).Preset(117).OpenLevel(117, adjust: ForAWhile);
                game.Make("Bun BunPan0");
                spot = game.Find("SubwayOrder0").WorldBounds.Center;
                Assert.NotEqual(0, game.Find("SubwayOrder0").Get<ServingPlate>()!.State);
                break;
        }
        TapJournal.SwitchOn();
        if (dragTo is { } to) mouse.Drag(spot, to);
        else mouse.Click(spot, Hold);
        List<string> lines = [.. TapJournal.Entries.Select(entry => entry.ToString())];
        if (moment == "pan still cooking") Assert.Contains(lines, line => line.Contains("up") && line.Contains("refused: cooking (seen)"));
        else Assert.True(lines.Any(line => line.Contains(said)), string.Join("\n", lines));
        Assert.All(TapJournal.Entries.Where(entry => entry.Refusal is not null), entry => Assert.Matches(@"\((un)?seen\)$", entry.ToString()));
        Assert.DoesNotContain(lines, line => line.Contains(TapJournal.Entry.Unseen));
        foreach ((TapJournal.Entry press, TapJournal.Entry release) in TapJournal.Entries.Zip(TapJournal.Entries.Skip(1))
            .Where(pair => pair.First is { IsPress: true, Refusal: not null } && !pair.Second.IsPress))
            Assert.Equal(press.Refusal, release.Refusal);
    });

    /// <summary>The measure of lost taps is read from the journal alone: a tap counts once, by its press or else its release.</summary>
    [Fact]
    public void The_count_of_a_journal_takes_unseen_refusals_and_lessons_dismissed_unread_from_its_lines()
    {
        TapJournal.Entry Line(double at, bool press, TapRefusal? refusal, string? note = null) =>
            new(at, press, Vector2.Zero, "Canvas/Worktop/Bun1", null, refusal, refusal is null, note);
        string dismissed = TutorialOverlay.DismissedNote;
        TapsVerb.Counts counts = TapsVerb.Count(new[]
        {
            Line(1.0, true, TapRefusal.Covered), Line(1.1, false, TapRefusal.Covered),
            Line(1.4, true, null), Line(1.5, false, TapRefusal.Elsewhere),
            Line(2.3, true, Refusals.Lesson), Line(2.4, false, Refusals.Lesson),
            Line(5.0, true, null), Line(5.1, false, null, $"{dismissed} 0.62 s"),
            Line(8.0, true, null), Line(8.1, false, null, $"{dismissed} 2.40 s"),
            Line(9.0, true, null), Line(9.1, false, null, $"{Popup.WeightyNote} 2.10 s before, {Popup.AfterALook}"),
            Line(9.5, true, null), Line(9.6, false, null, $"{Popup.WeightyNote} 0.80 s before, {Popup.WithinTheRush}"),
        }.Select(entry => entry.ToString()));
        Assert.Equal((7, 2, 1, 2), (counts.Taps, counts.UnseenCount, counts.SoonDismissed.Count, counts.Dismissed));
        // A button that spends or leaves, taken in a popup that came up by itself before the finger stopped to look.
        Assert.Equal((2, 1), (counts.Weighty, counts.InRush.Count));
        Assert.StartsWith("9.600 up", counts.InRush[0]);
        Assert.Equal(new Dictionary<string, int> { ["covered"] = 1, ["let go elsewhere"] = 1 }, counts.Unseen);
        Assert.Equal([0.4, 0.9, 2.7, 3.0, 1.0, 0.5], counts.Gaps.Select(gap => Math.Round(gap, 2)));

        // Over several journals, one total besides each one's own.
        TapsVerb.Counts both = counts + counts;
        Assert.Equal((14, 4, 2, 4, 12, 2), (both.Taps, both.UnseenCount, both.SoonDismissed.Count, both.Dismissed,
            both.Gaps.Count, both.InRush.Count));
        Assert.Equal(new Dictionary<string, int> { ["covered"] = 2, ["let go elsewhere"] = 2 }, both.Unseen);
        string report = TapsVerb.Report([("one.log", counts), ("two.log", counts)]);
        Assert.Equal(["one.log: 7 taps", "two.log: 7 taps", "all 2 journals: 14 taps"],
            report.Split('\n').Where(line => line.Contains(" taps;")).Select(line => line[..line.IndexOf(';')]));
    }

    /// <summary>
    /// Journals are mostly each a taps.log of their own folder, so each is named by its path; one that is not there stops the
    /// count with a line that names it, before any figure.
    /// </summary>
    [Fact]
    public void The_count_of_journals_names_each_by_its_path_and_a_missing_one_in_one_line()
    {
        string folder = Directory.CreateTempSubdirectory("taps").FullName;
        try
        {
            string first = Path.Combine(folder, "first", "taps.log"), second = Path.Combine(folder, "second", "taps.log");
            foreach (string journal in new[] { first, second })
            {
                Directory.CreateDirectory(Path.GetDirectoryName(journal)!);
                File.WriteAllText(journal, "  1.000 down  10  20  Canvas/Worktop/Bun1\n  1.100 up  10  20  Canvas/Worktop/Bun1\n");
            }
            (int exit, string output, string error) Taps(params string[] journals)
            {
                StringWriter output = new(), error = new();
                int exit = new RootCommand { TapsVerb.Command() }.Parse(["taps", .. journals]).Invoke(new InvocationConfiguration
                {
                    EnableDefaultExceptionHandler = false, Output = output, Error = error,
                });
                return (exit, output.ToString(), error.ToString());
            }

            (int exit, string output, string error) = Taps(first, second);
            Assert.Equal((0, ""), (exit, error));
            Assert.Equal([$"{first}: 1 taps", $"{second}: 1 taps", "all 2 journals: 2 taps"],
                output.Split('\n').Where(line => line.Contains(" taps;")).Select(line => line[..line.IndexOf(';')]));

            string missing = Path.Combine(folder, "third", "taps.log");
            foreach (string[] journals in new[] { [missing], [first, missing], new[] { first, folder } })
            {
                (exit, output, error) = Taps(journals);
                Assert.NotEqual(0, exit);
                Assert.Equal("", output);
                Assert.Single(error.TrimEnd().Split('\n'));
                Assert.Contains(journals[^1], error);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>On its way out the goal card swings back down over the kitchen before it flies off to the top bar.</summary>
    [Theory]
    [InlineData(15)] [InlineData(40)] [InlineData(70)] [InlineData(100)] [InlineData(130)]
    [InlineData(160)] [InlineData(190)] [InlineData(220)] [InlineData(250)]
    public void The_goal_card_on_its_way_out_stops_no_click_on_the_kitchen(int level) => Game.Run(game =>
    {
        game.Upgrade(Restaurant.OfLevel(level), 3).Preset(level).OpenLevel(level, adjust: ForAWhile);
        Node card = Scenes.Find<GoalPopup>()!.Node;
        Vector2 hangsAt = card.WorldPosition;
        game.WaitUntil(() => card.WorldPosition != hangsAt || !card.ActiveInTree, limit: 8);
        TapJournal.SwitchOn();
        var mouse = new WindowMouse(game);
        List<string> covered = [];
        Node frame = card.Child("Strip")!;
        while (card.ActiveInTree)
        {
            // Whatever of the kitchen lies under the card just now.
            Node? under = Targets().FirstOrDefault(node => frame.WorldBounds.Contains(node.WorldBounds.Center));
            if (under is null)
            {
                game.Step();
                continue;
            }
            int from = TapJournal.Entries.Count;
            mouse.Click(under.WorldBounds.Center, Hold);
            covered.AddRange(TapJournal.Entries.Skip(from).Where(entry => entry.Hit?.Contains("GoalPopup") == true)
                .Select(entry => $"{under.Path}: {entry}"));
            game.Wait(0.25f - Hold);
        }
        Assert.NotEmpty(TapJournal.Entries);
        Assert.Empty(covered);
    });

    /// <summary>Two donuts done in one fryer: two quick clicks on either basket take both, at any pace a player taps.</summary>
    [Theory]
    [InlineData("PanVanilla", 0, 0.35f)] [InlineData("PanVanilla", 1, 0.25f)] [InlineData("PanVanilla", 0, 0.5f)]
    [InlineData("PanChocolate", 1, 0.35f)] [InlineData("PanChocolate", 0, 0.25f)]
    public void Two_quick_clicks_on_a_fryer_with_two_donuts_done_take_both(string fryer, int basket, float apart) =>
        Game.Run(game =>
        {
            game.Upgrade(Restaurant.Donut, 3).Preset(100).OpenLevel(100, adjust: ForAWhile);
            Pan[] baskets = [.. Kitchen.Worktop.AllInChildren<Pan>().Where(pan => pan.Node.Name.StartsWith(fryer))];
            Assert.Equal(2, baskets.Length);
            foreach (Pan pan in baskets) pan.Start();
            game.WaitUntil(() => baskets.All(pan => pan.State == PanState.Done), limit: 30);
            int plated = Kitchen.Plates(Line.First).Count(plate => plate.State != 0);

            var mouse = new WindowMouse(game);
            mouse.Click(baskets[basket].Node.WorldBounds.Center, Hold);
            game.Wait(apart - Hold - 1f / game.FramesPerSecond);
            mouse.Click(baskets[basket].Node.WorldBounds.Center, Hold);
            Assert.Equal((plated + 2, 0), (Kitchen.Plates(Line.First).Count(plate => plate.State != 0),
                baskets.Count(pan => pan.State == PanState.Done)));
        });

    /// <summary>A click beside a popup's buttons, on its frame or on the dimmed backdrop, is turned away by a popup in plain view.</summary>
    [Fact]
    public void A_click_beside_a_popups_buttons_is_put_down_to_the_popup() => Game.Run(game =>
    {
        game.SeedMap(20).JumpClock(TimeSpan.FromDays(1)).StartOnMap().WaitFor("DailyBonus").Wait(2);
        TapJournal.SwitchOn();
        var mouse = new WindowMouse(game);
        Rect panel = game.Find("DailyBonus/Panel").WorldBounds;
        mouse.Click(new Vector2(panel.Center.X, panel.Min.Y + 12), Hold);
        mouse.Click(new Vector2(Screen.Width / 2 - 8, Screen.Height / 2 - 8), Hold);
        Assert.Equal([Refusals.PopupInFront, Refusals.PopupInFront],
            TapJournal.Entries.Where(entry => entry.IsPress).Select(entry => entry.Refusal));
    });

    /// <summary>The loading screen stands in front of the kitchen as it loads, in plain view.</summary>
    [Fact]
    public void A_click_on_the_loading_screen_is_put_down_to_the_loading() => Game.Run(game =>
    {
        game.Preset(15).StartOnMap().Tap("Level15").Wait(1).Tap("Play").Wait(0.5f);
        Assert.NotNull(Scenes.Find<LoadingAnimation>());
        TapJournal.SwitchOn();
        new WindowMouse(game).Click(new Vector2(-124, -310), Hold);
        Assert.Equal(Refusals.Loading, TapJournal.Entries[0].Refusal);
    });

    /// <summary>A click on the pizza table that cannot send the pizza in says why, though it waits for a second click.</summary>
    [Fact]
    public void A_click_on_a_pizza_that_cannot_go_in_says_why() => Game.Run(game =>
    {
        game.Upgrade(Restaurant.Pizza, 3).Preset(190).OpenLevel(190, adjust: ForAWhile);
        game.Wait(6);
        TapJournal.SwitchOn();
        var mouse = new WindowMouse(game);
        TablePizza table = FoodManager6.instance!.Table;
        Vector2 spot = table.Node.WorldBounds.Center;
        List<TapRefusal?> said = [];
        void Click()
        {
            mouse.Click(spot, Hold);
            said.Add(TapJournal.Entries.Last(entry => entry.IsPress).Refusal);
            game.Wait(0.6f);
        }

        table.Plate.Put(PizzaMenu.Crust);
        Click();
        table.Plate.Put(PizzaMenu.Crust | PizzaMenu.Sauce);
        foreach (PizzaCook oven in FoodManager6.instance.Ovens) oven.Pan.Start();
        Click();
        Assert.Equal(PizzaMenu.Crust | PizzaMenu.Sauce, table.Plate.State);
        foreach (PizzaCook oven in FoodManager6.instance.Ovens) oven.Pan.Clear();
        Click();
        Assert.Equal([Refusals.Unfinished, Refusals.NoFreePlace, null], said);
        Assert.Equal(0, table.Plate.State);
    });

    static KitchenSetup Kitchen => KitchenSetup.Current!;

    /// <summary>A point of the screen where a click lands on this node itself rather than on anything inside it.</summary>
    static Vector2 SpotWhereOnly(string path)
    {
        for (float y = Screen.Height / 2 - 20; y > -Screen.Height / 2; y -= 20)
            for (float x = -Screen.Width / 2 + 20; x < Screen.Width / 2; x += 20)
                if (Input.NodeAt(new Vector2(x, y))?.Path == path) return new Vector2(x, y);
        throw new Xunit.Sdk.XunitException($"Nowhere does a click land on {path} itself.");
    }

    /// <summary>
    /// Where a player may aim at it: its middle and round its edges, as it lies when first seen, where nothing else that
    /// takes taps covers it.
    /// </summary>
    static List<Vector2> SpotsOn(Node target, Dictionary<Node, List<Vector2>> known)
    {
        if (known.TryGetValue(target, out List<Vector2>? spots)) return spots;
        Rect box = target.WorldBounds;
        Vector2 reach = box.Size * 0.42f;
        spots = [.. ((Vector2[])[new(0, 0), new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(1, 1), new(-1, 1), new(1, -1)])
            .Select(towards => box.Center + towards * reach).Where(spot => Input.TargetAt(spot) == target)];
        return known[target] = spots;
    }

    // Time to spare and no rule that a spoilt dish or a waiting customer could break.
    static void ForAWhile() => (GameSetting.isFinish, GameSetting.TIME_LEVEL) = (2, 900);

    /// <summary>The trays, pans, machines, plates and the mat that show now.</summary>
    static IEnumerable<Node> Targets() => Kitchen.Worktop.AllInChildren<IPointerHandler>()
        .Select(handler => handler as Node ?? ((Component)handler).Node)
        .Where(node => node.ActiveInTree && node.WorldBounds.Size.X > 0)
        .Where(node => node.Get<Station>() is not null || node.Get<ServingPlate>() is not null || node.Get<ItemFood>() is not null)
        .Distinct();

    /// <summary>Where BRASKO_TAP_FIGURES names a file, each run adds its figures to it.</summary>
    static class Figures
    {
        public static void Write(string text)
        {
            if (Environment.GetEnvironmentVariable("BRASKO_TAP_FIGURES") is { Length: > 0 } file) File.AppendAllText(file, text);
        }
    }
}
