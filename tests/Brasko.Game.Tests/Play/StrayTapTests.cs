namespace Brasko.Game.Tests;

/// <summary>A player still tapping the kitchen when a popup opens under the finger.</summary>
public class StrayTapTests
{
    // The popup's own opening, which is longer than the moment that a player needs to notice it.
    const float Settled = GameSupportUI.timeStart + GameSupportUI.timeStart2;

    [Theory]
    [InlineData("pause", "Resume", false)]
    [InlineData("window left", "Resume", true)]
    [InlineData("map", "DailyBonus/Claim", true)]
    [InlineData("special offer", "SpecialOffer/Close", true)]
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

    // A player in a rush notices the popup about half a second after it appears and needs another moment to stop, so
    // what would spend or leave waits a second once it is in full view; the rest of the popup keeps the shorter hold.
    [Theory]
    [InlineData("more time", "NeedBuyTime/Buy")]
    [InlineData("more time", "NeedBuyTime/GiveUp")]
    [InlineData("more customers", "NeedBuyCus/Buy")]
    [InlineData("second chance", "BoostFixError/Buy")]
    [InlineData("second chance", "BoostFixError/Close")]
    [InlineData("loss", "GameLost/Map")]
    [InlineData("loss", "GameLost/Replay")]
    [InlineData("loss", "GameLost/Skip")]
    [InlineData("win", "GameWin/Continue")]
    [InlineData("run over", "Result/Continue")]
    [InlineData("window left", "Restart")]
    [InlineData("special offer", "SpecialOffer/Buy")]
    [InlineData("try again", "LevelScreen/Play")]
    public void A_button_that_spends_or_leaves_takes_no_tap_until_it_has_been_in_full_view_for_a_second(
        string moment, string button) => Game.Run(game =>
    {
        Reach(game, moment, button);
        Button target = ButtonOf(game, button);
        (double opened, double shown, int clicks) = (Time.UnscaledNow, double.NaN, 0);
        TapJournal.SwitchOn();
        target.Clicked += () => clicks++;

        foreach (double after in (double[])[0, 0.2]) TapWhen(() => Time.UnscaledNow - opened >= after, clicksThen: 0);
        foreach (double after in (double[])[0.6, 0.9]) TapWhen(() => Time.UnscaledNow - shown >= after, clicksThen: 0);
        Assert.True(target.Alpha < 1, "a button that takes no tap yet shows as waking");

        // The finger stops after the tap at 0.9 s, as a reader's does.
        TapWhen(() => Time.UnscaledNow - shown >= 0.9 + Rush.LookSeconds + 2.0 / game.FramesPerSecond, clicksThen: 1);

        // Notes the first frame in which the button is in full view, however early.
        void TapWhen(Func<bool> isDue, int clicksThen)
        {
            game.WaitUntil(() =>
            {
                if (double.IsNaN(shown) && IsInFullView(target)) shown = Time.UnscaledNow;
                return isDue();
            });
            game.TapAt(target.WorldBounds.Center);
            Assert.Equal(clicksThen, clicks);
            // The developer's journal names the hold as what turned the tap away.
            Assert.Equal(clicksThen == 0 ? Refusals.Hold : null, TapJournal.Entries[^2].Refusal);
        }
    });

    // The guests' lessons are read at a tap anywhere; the burn lesson's tap on the pan bins the patty.
    [Theory]
    [InlineData("TutorialCustomer")]
    [InlineData("TutorialNoel")]
    [InlineData("TutorialBurn")]
    public void A_lesson_that_opens_by_itself_in_a_level_takes_no_tap_for_a_moment(string lesson) => Game.Run(game =>
    {
        TutorialOverlay overlay = ReachLesson(game, lesson);
        (double opened, string said) = (Time.UnscaledNow, overlay.Bubble.Caption.Text);
        Vector2 spot = (overlay.Target ?? overlay.Node.Child("Spotlight")!).WorldBounds.Center;

        TapJournal.SwitchOn();
        foreach (double after in (double[])[0, 0.2])
        {
            game.WaitUntil(() => Time.UnscaledNow - opened >= after).TapAt(spot);
            Assert.Equal((true, said), (IsShowing(overlay), overlay.Bubble.Caption.Text));
            Assert.Equal(Refusals.LessonSettling, TapJournal.Entries[^2].Refusal);
        }

        // Past its first moment, a tap still in the rhythm of the taps before it is not yet read.
        game.WaitUntil(() => Time.UnscaledNow - opened >= 0.4 + 2.0 / game.FramesPerSecond).TapAt(spot).Step();
        Assert.Equal((true, said), (IsShowing(overlay), overlay.Bubble.Caption.Text));

        game.Wait((float)Rush.QuietSeconds + 2f / game.FramesPerSecond).TapAt(spot).Step();
        Assert.False(IsShowing(overlay));
    });

    /// <summary>
    /// A player taps on in the rhythm of the kitchen, 0.3 to 0.6 s apart, through the window, where the button comes up;
    /// the popup takes none of it however long the rush runs, and takes the first tap after the player has stopped.
    /// </summary>
    [Theory]
    [InlineData("more time", "NeedBuyTime/Buy")]
    [InlineData("more time", "NeedBuyTime/GiveUp")]
    [InlineData("more time", "NeedBuyTime/Plus")]
    [InlineData("more customers", "NeedBuyCus/Buy")]
    [InlineData("more customers", "NeedBuyCus/GiveUp")]
    [InlineData("more customers", "NeedBuyCus/Plus")]
    [InlineData("second chance", "BoostFixError/GiveUp")]
    [InlineData("second chance", "BoostFixError/Buy")]
    [InlineData("second chance", "BoostFixError/Plus")]
    [InlineData("loss", "GameLost/Map")]
    [InlineData("loss", "GameLost/Replay")]
    [InlineData("win", "GameWin/Continue")]
    [InlineData("run over", "Result/Continue")]
    [InlineData("window left", "Restart")]
    [InlineData("try again", "LevelScreen/Play")]
    [InlineData("starter pack after a loss", "StarterPack/Buy")]
    [InlineData("daily bonus claimed", "LevelScreen/Upgrade")]
    [InlineData("daily bonus claimed", "LevelScreen/Play")]
    [InlineData("back from decorating", "LevelScreen/Use")]
    [InlineData("back from decorating", "LevelScreen/Play")]
    [InlineData("back from upgrades", "LevelScreen/Use")]
    [InlineData("back from upgrades", "LevelScreen/Play")]
    [InlineData("goal reached among the upgrades", "LevelScreen/Use")]
    [InlineData("map", "DailyBonus/Pack1/Buy")]
    [InlineData("wheel after a win", "WheelScene/Watch")]
    public void A_rush_that_runs_on_across_a_popups_opening_presses_none_of_its_weighty_buttons(string moment, string button) =>
        Game.Run(game =>
        {
            // Until the button shows, the rush goes on over the middle of the screen, where the popup comes up.
            var mouse = new WindowMouse(game);
            Reach(game, moment, button, rushing: mouse);
            Button target = ButtonOf(game, button);
            int clicks = 0;
            target.Clicked += () => clicks++;

            mouse.Rush(() => target.WorldBounds.Center, seconds: 4);
            Assert.Equal(0, clicks);
            Assert.True(target.ActiveInTree && target.Alpha < 1, "the button still shows as waking");

            game.Wait((float)Rush.LookSeconds + 2f / game.FramesPerSecond);
            TapJournal.SwitchOn();
            mouse.Click(target);
            Assert.Equal(1, clicks);
            // The developer's journal says that a button which spends or leaves took its tap only after a look.
            if (target is KitButton { Kind: ButtonKind.Spends or ButtonKind.Leaves })
                Assert.EndsWith(Popup.AfterALook, TapJournal.Entries[^1].Note);
        });

    /// <summary>
    /// Back from the upgrades, a player clicks where the level's button was, at the slower pace of one who aims each click,
    /// but still with no look between (1.3 to 1.45 s apart, which the journal counts as one rush): the level's screen comes
    /// back by itself there, and its fast-cook boost, which the clicks now land on, is not switched on until the player has
    /// stopped to look.
    /// </summary>
    [Fact]
    public void Clicks_aimed_at_the_map_as_the_level_screen_comes_back_switch_on_no_boost_until_the_player_looks() =>
        Game.Run(game =>
        {
            game.Preset(20).SetStock(Boost.FastCook, 3).StartOnMap();
            Vector2 level = Spot(game, "Level20");
            game.TapLevel(20).Tap("LevelScreen/Upgrade").WaitForScene(Restaurant.CakeShop.UpgradeScene).Wait(3);
            var mouse = new WindowMouse(game);
            mouse.Click(game.Find("Back"));
            game.WaitForScene(GameScenes.Map);
            TapJournal.SwitchOn();

            float[] gaps = [1.3f, 1.45f, 1.35f, 1.4f];
            for (int click = 0; click < 8; click++)
            {
                mouse.Click(level);
                game.Wait(gaps[click % gaps.Length]);
            }
            Assert.True(game.Shows("LevelScreen/Use"), "the level's screen came back");
            Assert.Contains(TapJournal.Entries, entry => entry.Hit?.EndsWith("BoostFastCook/Use") == true);
            Assert.All(TapJournal.Entries, entry => Assert.True(entry.Refusal is { PlayerSees: true }, $"{entry}"));
            Assert.False(BoostFastCook.isUsed, "a click of the rush switched the boost on");

            game.Wait((float)Rush.LookSeconds - gaps[^1] + 2f / game.FramesPerSecond);
            mouse.Click(level);
            Assert.True(BoostFastCook.isUsed, "a click after a look is the player's choice");
        });

    /// <summary>
    /// A player rushing over the upgrades taps a card, whose popup opens with its Buy button where the finger is: the next
    /// clicks of the rush land on it unread and buy nothing until the player has stopped to look. A Buy button that does
    /// not lie under the tap, and the popup's other buttons, are the player's to press at once.
    /// </summary>
    [Fact]
    public void A_rush_over_the_upgrades_buys_nothing_in_the_popup_that_its_own_tap_opened() => Game.Run(game =>
    {
        GameConstan.SetCoin(50_000);
        game.OpenUpgrades(Restaurant.Burger, level: 15).Wait(1);
        UpgradeSlot[] slots = [.. UpgradeManage.intance!.productUpgrade.Where(slot =>
            slot.unlock && slot.Card.ActiveInTree && !slot.Item.IsAtMaximum && slot is { price: > 0 and < 10_000, priceGem: 0 })];

        // Where the popup's Buy button comes, as a deliberate look shows.
        game.Tap(slots[0].Card).Wait(2);
        Rect buy = game.Find("UpgradePopup/Buy").WorldBounds;
        game.Tap("UpgradePopup/Close").Wait(1);
        UpgradeSlot under = slots.First(slot => !slot.Card.WorldBounds.Intersect(buy).IsEmpty);
        UpgradeSlot beside = slots.First(slot => slot.Card.WorldBounds.Intersect(buy).IsEmpty);
        Vector2 spot = under.Card.WorldBounds.Intersect(buy).Center;

        var mouse = new WindowMouse(game);
        int coins = GameConstan.GetCoin();
        mouse.Rush(() => spot, seconds: 4);
        Assert.Equal(coins, GameConstan.GetCoin());
        Assert.True(game.Shows("UpgradePopup/Buy") && game.Find("UpgradePopup/Buy").Alpha < 1, "the Buy button shows as waking");

        game.Wait((float)Rush.LookSeconds + 2f / game.FramesPerSecond);
        mouse.Click(spot);
        game.Wait(2);
        Assert.True(GameConstan.GetCoin() < coins, "a click after a look is the player's choice");

        // A tap on a card whose popup's Buy lies elsewhere leaves that Buy to the player at once.
        if (game.Shows("UpgradePopup")) game.Tap("UpgradePopup/Close").Wait(1);
        coins = GameConstan.GetCoin();
        mouse.Click(beside.Card);
        game.Wait(Settled + 0.1f);
        mouse.Click(game.Find("UpgradePopup/Buy"));
        game.Wait(2);
        Assert.True(GameConstan.GetCoin() < coins, "a Buy away from the tap that opened its popup takes the next tap");
    });

    /// <summary>Likewise for a lesson that comes up by itself in a level, whose sentence the rush must not dismiss.</summary>
    [Theory]
    [InlineData("TutorialCustomer")]
    [InlineData("TutorialNoel")]
    [InlineData("TutorialBurn")]
    [InlineData("TutorialBin")]
    [InlineData("TutorialCombo")]
    [InlineData("TutorialUseCake")]
    [InlineData(TutorialBoostGamePlay.AngryCustomerKey)]
    [InlineData("TutorialLevel7Time")]
    [InlineData("combo's second sentence")]
    [InlineData("combo's last sentence")]
    [InlineData("trash rule")]
    [InlineData("shop's first visit")]
    public void A_rush_that_runs_on_across_a_lessons_opening_dismisses_nothing(string lesson) => Game.Run(game =>
    {
        var mouse = new WindowMouse(game);
        TutorialOverlay overlay = ReachLesson(game, lesson, rushing: mouse);
        string said = overlay.Bubble.Caption.Text;
        Vector2 spot = (overlay.Target ?? overlay.Node.Child("Spotlight")!).WorldBounds.Center;

        mouse.Rush(() => spot, seconds: 4);
        Assert.Equal((true, said), (IsShowing(overlay), overlay.Bubble.Caption.Text));

        game.Wait((float)Rush.QuietSeconds + 2f / game.FramesPerSecond);
        mouse.Click(spot);
        game.Step();
        Assert.True(!IsShowing(overlay) || overlay.Bubble.Caption.Text != said, "the tap after a pause is read");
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

    /// <summary>Plays on until the frame in which the lesson opens by itself, rushing on over the middle of the screen.</summary>
    static TutorialOverlay ReachLesson(GameDriver game, string lesson, WindowMouse? rushing = null)
    {
        switch (lesson)
        {
            case "combo's second sentence":
                // The player read the first sentence, paused and tapped, and taps on: the next sentence is as unread.
                game.OpenLesson(3, "TutorialCombo").FollowTutorial(toStep: 25)
                    .WaitUntil(() => TutorialOverlay.Topmost is { Node.Active: true }, limit: 10).Wait((float)Rush.QuietSeconds + 0.1f);
                return NextSentence(game, rushing, () => rushing?.Click(Vector2.Zero));
            case "combo's last sentence":
                // The last sentence comes up by itself when the third dish of the combo is served, in a rush.
                game.OpenLesson(3, "TutorialCombo").FollowTutorial(toStep: 20).Wait((float)Rush.QuietSeconds + 0.1f);
                return NextSentence(game, rushing, () => rushing?.Click(game.Find("Coke0")));
            case "trash rule":
                // The first dish thrown away on a level that forbids it: its rule follows the sentence on the bin.
                game.StageLevel(type: 5, goal: 1, tune: () => (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS) = (900, 2));
                Prefs.DeleteKey("TutorialTrash");
                game.Make("Bun1 Meat PanMeat0");
                foreach (PlayerController customer in GameManage.instance!._List_Player) Array.Clear(customer.idFood);
                game.Tap("BurgerOrder0", "BurgerOrder0");
                game.WaitUntil(() => TutorialOverlay.Topmost is { Node.Active: true }, limit: 10)
                    .Wait((float)Rush.QuietSeconds + 0.1f);
                return NextSentence(game, rushing, () => rushing?.Click(Vector2.Zero));
            case "TutorialCombo":
                // The level's first guest walks in while the player taps on from the level's screen.
                game.OpenLesson(3, lesson);
                break;
            case "TutorialUseCake":
                game.OpenLesson(8, lesson);
                break;
            case TutorialBoostGamePlay.AngryCustomerKey:
                // The first guest to grow angry, at a level where the player has lollipops.
                game.Preset(12).SetStock(Boost.Lollipop, 2).StageLevel(type: 2, goal: 900, level: 12, tune: () =>
                    (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS, GameSetting.ListTimeCusRandom) = (900, 1, [8, 8]));
                Prefs.DeleteKey(lesson);
                break;
            case "TutorialLevel7Time":
                // The clock's lesson comes with the level's screen, under a finger that tapped the level and taps on for
                // Play.
                game.Preset(7).StartOnMap();
                Prefs.SetInt(MapKeys.Level(7), 1);
                Prefs.DeleteKey(lesson);
                rushing?.Click(game.Find("Level7"));
                break;
            case "shop's first visit":
                // The shop says what it holds once it has grown in, under a finger that tapped the map's Shop and taps on.
                game.Preset(7).StartOnMap();
                Prefs.DeleteKey(TutorialIAP.DoneKey);
                rushing?.Click(game.Find("Hud/Row/Shop"));
                break;
            default:
                game.StageLevel(type: 2, goal: 1, tune: () => (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS) = (900, 2));
                Prefs.DeleteKey(lesson);
                break;
        }
        if (lesson == "TutorialBurn") game.Tap("Meat");
        if (lesson == "TutorialBin")
        {
            // A dish that nobody orders, tapped on its plate.
            game.Make("Bun1 Meat PanMeat0");
            foreach (PlayerController customer in GameManage.instance!._List_Player) Array.Clear(customer.idFood);
            game.Tap("BurgerOrder0");
        }
        game.WaitUntil(() =>
        {
            rushing?.RushOn(Vector2.Zero);
            return TutorialOverlay.Topmost is { Node.Active: true };
        }, limit: 60);
        return TutorialOverlay.Topmost!;
    }

    /// <summary>
    /// Clicks, then rushes on until the lesson says something else than it said before the click, or has gone and another
    /// has come.
    /// </summary>
    static TutorialOverlay NextSentence(GameDriver game, WindowMouse? rushing, Action click)
    {
        string said = TutorialOverlay.Topmost?.Bubble.Caption.Text ?? "";
        click();
        game.WaitUntil(() =>
        {
            rushing?.RushOn(Vector2.Zero);
            return TutorialOverlay.Topmost is { Node.Active: true } shown && shown.Bubble.Caption.Text != said;
        }, limit: 10);
        return TutorialOverlay.Topmost!;
    }

    static Vector2 Spot(GameDriver game, string button) => game.Find(button).WorldBounds.Center;

    static bool IsShowing(TutorialOverlay overlay) => !overlay.IsDestroyed && overlay.Node.ActiveInTree;

    // A name may be that of the button's icon.
    static Button ButtonOf(GameDriver game, string name)
    {
        Node node = game.Find(name);
        while (node is not Button) node = node.Parent!;
        return (Button)node;
    }

    /// <summary>Shown, and neither it nor anything round it is still growing in.</summary>
    static bool IsInFullView(Node button)
    {
        for (Node? node = button; node is not null; node = node.Parent)
            if (node.IsTweening) return false;
        return button.ActiveInTree;
    }

    /// <summary>Plays on until the frame in which the button's popup, or the button itself, begins to open.</summary>
    static void Reach(GameDriver game, string moment, string button, WindowMouse? rushing = null)
    {
        Vector2 rushAt = Vector2.Zero;
        switch (moment)
        {
            case "more time" or "loss":
                game.StageLevel(type: 2, goal: 999, starClass: 2);
                break;
            case "more customers":
                game.StageLevel(type: 9, goal: 4, starClass: 2, tune: () => GameSetting.CUS_NUM = 1);
                game.TreatAllUntil("NeedBuyCus");
                break;
            case "run over":
                game.SeedEndless(Restaurant.Burger, tickets: 0).StartOnMap().OpenRun(Restaurant.Burger).Wait(1);
                EndlessManager.instance!.ShowPopupFinish();
                break;
            case "try again":
                // The map brings the lost level's screen back by itself. The level had not been won.
                game.Preset(14).StartOnMap();
                Prefs.SetInt("LevelUp13", 0);
                game.StageLevel(type: 9, goal: 4).TreatAllUntil("NeedBuyCus");
                game.Tap("GiveUp").Tap("Replay").WaitForScene(GameScenes.Map);
                break;
            case "starter pack after a loss":
                // A rush that pressed Map on the lose screen runs on into the offer that comes up in its place.
                game.Preset(20).StartOnMap().OpenLevel(9);
                Prefs.DeleteKey(GameConstan.is_buy_starter_pack);
                GameManage.instance!.ForceEnd(won: false);
                game.WaitFor("GameLost/Map", 10);
                GameManage.instance.hasStaterPack = true;
                game.Wait(2).Tap("GameLost/Map");
                break;
            case "daily bonus claimed":
                // The player claims the day's reward and rushes on over the calendar's button, which now reads Continue,
                // and over the map once the calendar has gone, where the level's screen comes up.
                game.Preset(75);
                Prefs.DeleteKey(LoginStreak.FirstDayKey);
                game.Start().WaitFor("DailyBonus/Claim", 30).Wait(2);
                rushAt = Spot(game, "DailyBonus/Claim");
                game.Tap("DailyBonus/Claim");
                break;
            case "back from decorating":
                // The level's screen led to the decorations; back on the map it comes up again by itself, with the
                // boosts in stock, under a player who rushes on from the decoration's Map button.
                game.Preset(20).SetStock(Boost.FastCook, 3).StartOnMap().TapLevel(20).Tap("LevelScreen/Decorate");
                game.WaitForScene(Restaurant.CakeShop.KitchenScene).Wait(3);
                rushAt = Spot(game, "Back");
                game.Tap("Back");
                break;
            case "back from upgrades" or "goal reached among the upgrades":
                // Likewise from the upgrades, under a player who taps on over the map as it comes. A purchase there may
                // have reached a goal, whose toast comes first and goes by itself before the level's screen comes up where
                // it lay.
                game.Preset(20).SetStock(Boost.FastCook, 3);
                Prefs.SetString(MapController.WheelDueKey, Clock.Now.AddDays(1).ToStringFormatExact());
                game.SeedGoals(3, 13, 22).StartOnMap().TapLevel(20).Tap("LevelScreen/Upgrade");
                game.WaitForScene(Restaurant.CakeShop.UpgradeScene).Wait(3);
                if (moment != "back from upgrades") DailyTaskControl.DailyGoalPurchaseUpgrade();
                game.Tap("Back");
                break;
            case "special offer":
                // The first map of a launch offers it, under a finger that may be tapping a level.
                game.SeedMap(9);
                LoadData.checkShowSpecialed = false;
                game.Start();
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
            case "wheel after a win":
                // The map opens the wheel by itself after a win; the day's free spin is spent, so it offers the video.
                game.SeedMap(3);
                Prefs.DeleteKey(MapKeys.SpinWheel);
                SpinRecord.StartWait();
                GameData.gameState = GameState.WIN;
                game.Start();
                break;
            case "window left":
                // The click that brings the window back comes in the first frame after the absence.
                game.StageLevel(type: 2, goal: 1).WaitForCustomer();
                game.LeaveFor(TimeSpan.FromSeconds(5));
                break;
        }
        if (moment == "loss") game.WaitFor("NeedBuyTime", 40).Tap("NeedBuyTime/GiveUp");
        game.WaitUntil(() =>
        {
            rushing?.RushOn(rushAt);
            return game.Shows(button);
        }, limit: 60);
    }
}
