namespace Brasko.Game.Tests;

/// <summary>
/// The first time the player taps something that no order can use, the kitchen shows how to throw it away, or the
/// player could be left with a plate or a sushi mat that only wiggles.
/// </summary>
public class BinLessonTests
{
    const int Plain = 1, NoTrash = 7;
    const string Plates = "TutorialBin", SushiMat = "TutorialBinSushi", SushiDay2 = "TutorialDay2Res4";

    /// <param name="firstDay">The key of the first day, which is played through first; null for a later level.</param>
    /// <param name="make">Taps, made a second apart, that leave something on <paramref name="place"/>.</param>
    [Theory]
    [InlineData(9, null, "Bun1 Meat PanMeat0", "BurgerOrder0", Plates)]
    [InlineData(1, "TutorialDay1", "Bun1 Meat PanMeat0", "BurgerOrder0", Plates)]
    [InlineData(32, null, "Vanilla PanCake0 ChocolateIcing BlueBurry", "CakeOrder0", Plates)]
    [InlineData(61, null, "Burrito MeatBurrito PanBurrito0", "BurritoOrder0", Plates)]
    [InlineData(96, null, "Vanilla PanVanilla0 Sugar", "DonutOrder0", Plates)]
    [InlineData(117, null, "Bun BunPan0 Meat", "SubwayOrder0", Plates)]
    [InlineData(155, null, "PanSushi0 PanSushi0 Rice Tuna Dish Mat Mat", "Sushi0", Plates)]
    [InlineData(131, "TutorialDay1Res4", "Tuna", "Mat", SushiMat)]
    [InlineData(178, null, "BunPizza Sauce PizzaTable0 OvenPizza0 OvenPizza0", "HotdogOrder0", Plates)]
    [InlineData(215, null, "Fish PanFish0 Lettuces", "FishOrder0", Plates)]
    [InlineData(241, null, "Waffle PanWaffle0 CreamWaffle Sauce", "WaffleOrder0", Plates)]
    public void The_first_tap_on_what_no_order_can_use_shows_how_to_bin_it(int level, string? firstDay, string make,
        string place, string key) => Game.Run(game =>
    {
        if (firstDay is null) game.Preset(level).OpenLevel(level, adjust: () => GameSetting.isFinish = Plain);
        else FollowFirstDay(game.OpenLesson(level, firstDay));
        Forget(key);
        Node spot = Make(game, make, place);
        string before = Holding(spot);

        WaitOutTheDoubleTap(game.Tap(place));
        Assert.Equal((true, LocalizationText.GetText(key == Plates ? "play.lesson_trash" : "sushi.bin")),
            (TutorialBin.isTutorial, Sentence()));
        Assert.True(LitSpot()?.Contains(spot.WorldBounds.Center), "the lesson lights what is to be binned");
        Assert.Equal((before, GameSetting.GameState.isPause), (Holding(spot), GameSetting._gameState));

        // The lesson waits for the finger to stop, as a reader's does, before its tap goes through.
        game.Wait((float)Rush.QuietSeconds + 0.1f).FollowLesson();
        Assert.Equal((false, true, GameSetting.GameState.isPlaying),
            (TutorialBin.isTutorial, Prefs.HasKey(key), GameSetting._gameState));
        game.Wait(1).Tap(place, place).Wait(1);
        Assert.Equal(("0", null), (Holding(spot), Bot.Ending));
    });

    /// <summary>The first day rolls through the table round the mat, so a tap there on what makes no roll shows it too.</summary>
    [Fact]
    public void A_tap_on_the_table_round_a_mat_that_makes_no_roll_shows_how_to_clear_the_mat() => Game.Run(game =>
    {
        game.OpenLesson(131, "TutorialDay1Res4").FollowTutorial();
        Forget(SushiMat);
        Node mat = Make(game, "Tuna", "Mat");
        Rect table = game.Find("TableSushi").WorldBounds;
        Vector2 rim = new(table.Center.X, (table.Max.Y + mat.WorldBounds.Max.Y) / 2);
        Assert.Equal("TableSushi", Input.NodeAt(rim)?.Name);
        WaitOutTheDoubleTap(game.TapAt(rim));
        Assert.Equal((true, LocalizationText.GetText("sushi.bin")), (TutorialBin.isTutorial, Sentence()));
    });

    /// <summary>
    /// A player who already knows the double tap bins at once, by clicks as the window takes them: the lesson, which waits
    /// out the double tap, does not come up to take the second click or the next one on a tray.
    /// </summary>
    [Theory]
    [InlineData(9, "Bun1 Meat PanMeat0", "BurgerOrder0", Plates, 0.3f, "Bun1")]
    [InlineData(96, "Vanilla PanVanilla0 Sugar", "DonutOrder0", Plates, 0.45f, "Vanilla")]
    [InlineData(155, "Tuna", "Mat", SushiMat, 0.2f, "Tuna")]
    [InlineData(241, "Waffle PanWaffle0 CreamWaffle Sauce", "WaffleOrder0", Plates, 0.25f, "Waffle")]
    public void A_quick_double_click_bins_at_once_and_the_next_click_on_a_tray_is_taken(int level, string make,
        string place, string key, float apart, string tray) => Game.Run(game =>
    {
        const float Hold = 0.07f;
        game.Preset(level).OpenLevel(level, adjust: () => GameSetting.isFinish = Plain);
        Forget(key);
        Node spot = Make(game, make, place);
        var mouse = new WindowMouse(game);
        TapJournal.SwitchOn();

        mouse.Click(spot.WorldBounds.Center, Hold);
        game.Wait(apart - Hold - 1f / game.FramesPerSecond);
        mouse.Click(spot.WorldBounds.Center, Hold);
        Assert.Equal(("0", false), (Holding(spot), TutorialBin.isTutorial));
        game.Wait(0.5f - Hold);
        mouse.Click(game.Find(tray).WorldBounds.Center, Hold);
        Assert.Equal((false, null), (TutorialBin.isTutorial, TapJournal.Entries[^2].Refusal));
        Assert.EndsWith(tray, TapJournal.Entries[^2].Hit);
        Assert.False(Prefs.HasKey(key));
    });

    /// <summary>
    /// The sign that nothing may go in the bin is taught where it stands among the level's rules, and there it is lit; a
    /// bin elsewhere, by a player who knows the double tap, breaks no rule and shows nothing.
    /// </summary>
    [Theory]
    [InlineData(Plain)]
    [InlineData(NoTrash)]
    public void The_lesson_on_the_sign_against_binning_comes_only_where_the_sign_is(int type) => Game.AtLevel(9, type, game =>
    {
        Prefs.DeleteKey("TutorialTrash");
        Make(game, "Bun1 Meat PanMeat0", "BurgerOrder0");
        game.Tap("BurgerOrder0", "BurgerOrder0").Wait(0.5f + (float)Rush.QuietSeconds);
        if (type == Plain)
        {
            Assert.Equal((false, false, ""), (TutorialTrash.isTutorial, Prefs.HasKey("TutorialTrash"), Sentence()));
            return;
        }
        Assert.Equal(LocalizationText.GetText("play.lesson_trash"), Sentence());
        game.FollowLesson();
        game.Wait(0.5f + (float)Rush.QuietSeconds);
        Node sign = TopBar.instance!.RuleSlots.Single(slot => slot.Rule.Error == GameSetting.TypeError.NoTrash);
        Assert.Equal(LocalizationText.GetText("play.lesson_trash_rule"), Sentence());
        Assert.True(LitSpot()?.Contains(sign.WorldBounds.Center), "the sign in the top bar is not lit");
    });

    /// <summary>There, binning would lose the level, so the lesson waits for another.</summary>
    [Theory]
    [InlineData(9, "Bun1 Meat PanMeat0", "BurgerOrder0", Plates)]
    [InlineData(155, "Tuna", "Mat", SushiMat)]
    public void A_no_trash_level_does_not_show_it(int level, string make, string place, string key) => Game.Run(game =>
    {
        game.Preset(level).OpenLevel(level, adjust: () => GameSetting.isFinish = NoTrash);
        Forget(key);
        Make(game, make, place);
        game.Tap(place).Wait(1);
        Assert.Equal((false, false), (TutorialBin.isTutorial, Prefs.HasKey(key)));
    });

    /// <summary>
    /// Once the last customer has gone the level only waits to be judged, for the coins left on the counter: no lesson
    /// opens over its end.
    /// </summary>
    [Fact]
    public void A_level_whose_customers_have_all_gone_shows_no_lesson() => Game.Run(game =>
    {
        game.Preset(9).OpenLevel(9, adjust: () => GameSetting.isFinish = Plain);
        Forget(Plates);
        Make(game, "Bun1 Meat PanMeat0", "BurgerOrder0");
        GameManage.num_customer = GameSetting.CUS_NUM;
        game.Tap("BurgerOrder0");
        Assert.Equal((false, false), (TutorialBin.isTutorial, Prefs.HasKey(Plates)));
    });

    /// <summary>The sushi bar's second day teaches the mat's double tap itself.</summary>
    [Fact]
    public void The_mat_is_not_explained_again_after_the_second_sushi_day() => Game.AtLevel(155, Plain, game =>
    {
        Prefs.DeleteKey(SushiMat);
        Make(game, "Tuna", "Mat");
        game.Tap("Mat").Wait(1);
        Assert.False(TutorialBin.isTutorial);
    });

    /// <summary>
    /// A festive guest who comes to the counter while the bin is being taught is introduced once that lesson closes: two
    /// lessons at once would lay one chef, sentence and light over the other.
    /// </summary>
    [Fact]
    public void A_guest_who_comes_while_another_lesson_is_read_is_introduced_once_it_closes() => Game.Run(game =>
    {
        game.Preset(9).OpenLevel(9, adjust: () => GameSetting.isFinish = Plain);
        Forget(Plates);
        Prefs.DeleteKey(nameof(TutorialNoel));
        Make(game, "Bun1 Meat PanMeat0", "BurgerOrder0");
        WaitOutTheDoubleTap(game.Tap("BurgerOrder0"));
        Assert.True(TutorialBin.isTutorial);

        CustomerLayer room = Scenes.Find<CustomerLayer>()!;
        PlayerController guest = room.Pool.Single(customer => customer.isNoel);
        guest.Enter(room.Slots[2].Position, room.Slots[2]);
        game.WaitUntil(() => guest.isOrder, limit: 10).Wait(1);
        Assert.Equal((true, false, LocalizationText.GetText("play.lesson_trash")),
            (TutorialBin.isTutorial, TutorialNoel.isTutorial, Sentence()));

        game.Wait((float)Rush.QuietSeconds + 0.1f).FollowLesson();
        game.WaitUntil(() => TutorialNoel.isTutorial, limit: 2);
        Assert.Equal((false, LocalizationText.GetText("play.lesson_noel")), (TutorialBin.isTutorial, Sentence()));
    });

    /// <summary>The lesson waits out the double tap, the plates' or the mat's; meanwhile no one comes in for the dish.</summary>
    internal static void WaitOutTheDoubleTap(GameDriver game)
    {
        for (double until = Time.Now + 0.6; Time.Now < until; game.Step()) NobodyWantsFood();
    }

    /// <summary>
    /// The day's word on the drinks comes once a customer wants one, as everyone here soon does, and its tap serves them.
    /// </summary>
    internal static void FollowFirstDay(GameDriver game)
    {
        game.FollowTutorial();
        bool Shows() => TutorialOverlay.Topmost is { Node.Active: true };
        if (game.TryWaitUntil(() => { NobodyWantsFood(); return Shows(); }, limit: 15))
            game.Wait(0.5f + (float)Rush.QuietSeconds).FollowLesson();
        game.Wait(0.5f);
    }

    /// <summary>A player who has not yet had the sushi bar's second day has not seen its mat lesson either.</summary>
    internal static void Forget(string key)
    {
        Prefs.DeleteKey(key);
        if (key == SushiMat) Prefs.DeleteKey(SushiDay2);
    }

    internal static Node Make(GameDriver game, string taps, string place)
    {
        foreach (string name in taps.Split())
        {
            NobodyWantsFood();
            game.Tap(name).WaitUntilCooked().Wait(1.1f);
        }
        NobodyWantsFood();
        Node spot = game.Find(place);
        Assert.NotEqual("0", Holding(spot));
        return spot;
    }

    /// <summary>Everyone in the room asks for drinks instead, so that nobody wants what lies on the plates.</summary>
    static void NobodyWantsFood()
    {
        int drink = KitchenSetup.Current!.Plates(Line.Drink).First().Rule.CodeOf(PlateRule.Full);
        foreach (PlayerController customer in GameManage.instance!._List_Player)
        {
            for (int slot = 0; slot < customer.idFood.Length; slot++)
                if (customer.idFood[slot] != 0) customer.idFood[slot] = drink;
            customer.MenuOrder.Fill(CurrentKitchen.DrawOrder(customer));
        }
    }

    internal static string Holding(Node spot) =>
        spot.Get<ServingPlate>()?.State.ToString() ?? (spot.Get<ItemFood>()!.state == Fillings.None ? "0" : "mat");

    static Rect? LitSpot() => (TutorialOverlay.Topmost?.Node.Child("Spotlight") as Spotlight)?.Window;

    static string Sentence() => TutorialOverlay.Topmost is { Node.ActiveInTree: true } lesson ? lesson.Bubble.Caption.Text : "";
}
