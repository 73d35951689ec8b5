/*
 * Plays through the upgrade shop: paying, locked cards, the recommendation marker and the guided
 * lesson. Most tests go through Open, which fills the wallet before it loads the burger shop, and
 * then act by taps and read the cards, the wallet and the saved ranks. Some overwrite a slot's
 * price or unlock level directly, after which updateState has to run before the card shows it. The
 * lesson tests step through TutorialUpgrade until its static isTutorial flag drops or a limit of
 * steps is reached.
 */
namespace Brasko.Game.Tests;

public class UpgradeSceneTests
{
    static (int Coins, int Gems) Wallet => (GameConstan.GetCoin(), GameConstan.GetGem());

    /// <summary>
    /// One gem covers 25 missing coins, rounded down. With 900 coins and a price of 1000 coins and
    /// 3 gems, the gap of 100 costs 4 gems, 7 in all, so 9 gems leave 2. A gap of 10 costs nothing,
    /// and 3 gems cannot close a gap of 100.
    /// </summary>
    [Theory]
    [InlineData(1000, 5, 1000, 5, true, 0, 0)]
    [InlineData(900, 4, 1000, 0, true, 0, 0)]
    [InlineData(990, 1, 1000, 0, true, 0, 1)] // a shortfall below one gem is forgiven
    [InlineData(900, 9, 1000, 3, true, 0, 2)]
    [InlineData(900, 3, 1000, 0, false, 900, 3)]
    [InlineData(9000, 4, 1000, 5, false, 9000, 4)] // spare coins never stand in for gems
    public void Gems_make_up_for_missing_coins(
        int coins, int gems, int price, int gemPrice, bool bought, int coinsLeft, int gemsLeft) =>
        Game.Run(game =>
        {
            UpgradeSlot meat = Open(game, coins, gems).Slot(Product_Type.Meat);
            (meat.price, meat.priceGem) = (price, gemPrice);
            // The look is worked out again from the prices just overwritten; without this call the
            // card would keep its earlier state.
            meat.updateState();
            Assert.Equal(bought ? UIUpgrade.Active : UIUpgrade.Deactive, meat.Card.Price.Look);

            game.BuyUpgrade("Meat");
            // The conversion is offered only when coins are short, so rows that can pay outright
            // or cannot pay at all skip the tap.
            if (game.Shows("Convert")) game.Tap("Convert");
            Assert.Equal((coinsLeft, gemsLeft), Wallet);
            Assert.Equal(bought ? 2 : 1, Prefs.GetInt("MeatUp"));
        });

    [Fact]
    public void Locked_slots_only_explain_themselves_and_no_slot_opens_during_a_celebration() => Game.Run(game =>
    {
        Open(game, coins: 5000, gems: 0, level: 6);
        game.Tap("Tomato").Wait(1);
        Assert.True(game.Shows("PopupInfoUpgrade") && !game.Shows("UpgradePopup"));

        // The Lettuce tap comes half a second after buying, while the celebration still runs, and
        // must be ignored. The same tap works 1.5 seconds later, which shows that the slot itself
        // was open.
        game.Tap("PopupInfoUpgrade/Close").Wait(1).Tap("Meat").Wait(1).Tap("UpgradePopup/Buy").Wait(0.5f).Tap("Lettuce");
        Assert.False(game.Shows("UpgradePopup"));
        Assert.True(game.Wait(1.5f).Tap("Lettuce").Shows("UpgradePopup"));
    });

    /// <summary>
    /// Every locked card says the level that opens it, which a card that is only too dear never does. The ice-cream
    /// catalogue is the one whose cards have no padlock: a locked card there still reads and acts as locked.
    /// </summary>
    [Theory]
    [InlineData(nameof(Restaurant.Burger), true)]
    [InlineData(nameof(Restaurant.Donut), true)]
    [InlineData(nameof(Restaurant.Pizza), true)]
    [InlineData(nameof(Restaurant.Seafood), true)]
    [InlineData(nameof(Restaurant.IceCream), false)]
    public void A_locked_card_is_grey_and_says_where_it_opens_with_a_padlock_except_at_the_ice_cream_parlour(
        string name, bool hasPadlock) => Game.Run(game =>
    {
        // Attribute arguments cannot hold a Restaurant, so the row carries the name of a public
        // static field that is read here by reflection.
        var restaurant = (Restaurant)typeof(Restaurant).GetField(name)!.GetValue(null)!;
        game.OpenUpgrades(restaurant, restaurant.FirstLevel);
        UpgradeSlot[] slots = [.. Scenes.FindAll<UpgradeSlot>()];
        // First throws when nothing matches, so the shop at the restaurant's first level has to
        // contain both a locked card and an open one that is too dear.
        UpgradeSlot locked = slots.First(slot => !slot.unlock), tooDear = slots.First(slot => slot.unlock && slot.Card.Price.Look == UIUpgrade.Deactive);

        Assert.Equal(hasPadlock, locked.Card.iconLock.ActiveInTree);
        Assert.Equal(UIUpgrade.Deactive, locked.Card.Price.Look);
        Assert.Equal(UIUpgrade.Deactive, tooDear.Card.Price.Look);
        string[] Words(UpgradeSlot slot) => [.. slot.Card.SelfAndDescendants(includeHidden: false).OfType<Label>().Select(label => label.Text)];
        Assert.Contains($"Level {locked.levelUnlock}", Words(locked));
        Assert.DoesNotContain(Words(tooDear), words => words.StartsWith("Level "));

        game.Tap(locked.Card.Button);
        Assert.True(game.Wait(1).Shows("PopupInfoUpgrade") && !game.Shows("UpgradePopup"));
    });

    /// <summary>
    /// The thumbs-up points the player at what he can buy: never at a card that is still padlocked, though its row marks
    /// it as the one to buy next, or it comes first when nothing else is open. The campaign's player meets such a card
    /// in six of the restaurants.
    /// </summary>
    [Theory]
    [InlineData(21), InlineData(42), InlineData(75), InlineData(104), InlineData(164), InlineData(224)]
    public void No_locked_card_is_recommended(int level) => Game.Run(game =>
    {
        game.PresetAsCampaign(level, knowsEveryLesson: true).OpenUpgrades(Restaurant.OfLevel(level), level).Wait(1);
        UpgradeSlot[] slots = [.. Scenes.FindAll<UpgradeSlot>()];
        UpgradeSlot[] locked = [.. slots.Where(slot => slot.levelUnlock > GameConstan.GetLevelOpen())];
        // Needed because Assert.All passes on an empty list: a level with no locked card would
        // prove nothing.
        Assert.NotEmpty(locked);
        Assert.All(locked, slot => Assert.False(slot.Card.IsRecommended, $"{slot.Item.Key} is locked"));
    });

    [Fact]
    public void The_pans_themselves_open_their_offer_but_explain_no_lock() => Game.Run(game =>
    {
        UpgradeSlot pan = Open(game, coins: 5000, gems: 0).Slot(Product_Type.Round_Pan);
        Assert.True(game.Tap("Round_Pan/Pick").Wait(1).Shows("UpgradePopup"));

        game.Tap("UpgradePopup/Close").Wait(1);
        // Locks the pan by hand, above the level opened here. The pan in the scene then stays
        // silent when tapped, while its price card still explains the lock.
        pan.levelUnlock = 99;
        pan.updateState();
        game.Tap("Round_Pan/Pick").Wait(1);
        Assert.False(game.Shows("UpgradePopup") || game.Shows("PopupInfoUpgrade"));
        Assert.True(game.Tap("Round_Pan/Price").Wait(1).Shows("PopupInfoUpgrade"));
    });

    [Fact]
    public void The_marker_moves_on_to_the_next_open_upgrade() => Game.Run(game =>
    {
        UpgradeManage scene = Open(game, coins: 0, gems: 0, level: 4);
        // Single also checks that exactly one card carries the marker, and the empty wallet shows
        // that the marker does not depend on having the money.
        Assert.Equal("Pan1", scene.productUpgrade.Single(slot => slot.Card.IsRecommended).Item.Key);
        game.BuyUpgrade("Round_Pan");
        Assert.Equal("Disk1", scene.productUpgrade.Single(slot => slot.Card.IsRecommended).Item.Key);
    });

    [Fact]
    public void The_third_plate_looks_affordable_only_until_the_wallet_changes() => Game.Run(game =>
    {
        Prefs.SetInt("TutorialUpgrade1", 1);
        UpgradeSlot plate = Open(game, coins: 1234, gems: 10).Slot(Product_Type.Dish_Bugger);
        // The gap of 1734 - 1234 = 500 coins would take 20 gems and only 10 are there, so the card
        // is beyond the player's means yet not grey at first. Adding one coin leaves a gap of 499,
        // still 19 gems, but makes the card recompute its look.
        Assert.Equal(1734, plate.price);
        Assert.NotEqual(UIUpgrade.Deactive, plate.Card.Price.Look);
        GameConstan.AddCoin(1, true);
        Assert.Equal(UIUpgrade.Deactive, plate.Card.Price.Look);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_lesson_gives_one_pan_and_one_plate_wherever_the_player_broke_off(int stepsBeforeQuitting)
    {
        // Both runs share one Playthrough, so the second starts from the progress saved when the
        // first broke off.
        using var player = new Playthrough();
        player.Run(game =>
        {
            Open(game, coins: 120, gems: 3, level: 5);
            game.FollowUpgradeLesson(stepsBeforeQuitting);
        });
        player.Run(game =>
        {
            game.OpenUpgrades(Restaurant.Burger, level: 5);
            // The limit of 7 keeps a stuck lesson from looping forever; the assertions below then
            // fail instead.
            for (int i = 0; i < 7 && TutorialUpgrade.isTutorial; i++) game.FollowUpgradeLesson(1);
            Assert.True(Prefs.HasKey("TutorialUpgrade"));
            Assert.Equal((3, 3), (Prefs.GetInt("Pan1"), Prefs.GetInt("Disk1")));
            // The wallet is unchanged, so the gifts are neither charged for nor paid out again on
            // return.
            Assert.Equal((120, 3), Wallet);
            game.WaitForScene(GameScenes.Map);
        });
    }

    [Fact]
    public void Level_five_leads_through_the_lesson_and_back_to_a_bigger_kitchen() => Game.Run(game =>
    {
        game.SeedMap(5).StartOnMap();
        // The level screen may already be open once the map has started, and the level is tapped
        // only when it is not.
        if (LevelScreen.instance is not { IsRunning: true }) game.TapLevel(5);
        game.Tap(Scenes.Find<TutorialOverlay>()!.Target!).WaitForScene(Restaurant.Burger.UpgradeScene);
        Assert.True(game.Wait(1).Shows("Round_Pan/Pan1"));

        game.FollowUpgradeLesson(7).WaitForScene(GameScenes.Map).WaitForMap().WaitFor("LevelScreen");
        Assert.Equal((3, 3), (GameSetting.Round_Pan_Num, GameSetting.Dish_Bugger_Num));
        Assert.False(TutorialUpgrade.isTutorial);
    });

    /// <summary>
    /// The campaign's player comes to the lesson with no whisks and the third plate beyond his coins. The lesson gives it,
    /// so every step that points at it reads as something to buy: the card, the popup's Upgrade and the whisks' Free,
    /// none grey. Followed by real clicks at a reading pace.
    /// </summary>
    [Fact]
    public void The_lesson_points_only_at_what_it_lets_the_player_have() => Game.Run(game =>
    {
        game.PresetAsCampaign(GameConstan.levelTutorialUpgrade).StartOnMap().Wait(2);
        Assert.Equal(0, GameConstan.GetGem());
        if (LevelScreen.instance is not { IsRunning: true }) game.TapLevel(GameConstan.levelTutorialUpgrade);
        var mouse = new WindowMouse(game);
        mouse.Click(Scenes.Find<TutorialOverlay>()!.Target!);
        game.WaitForScene(Restaurant.Burger.UpgradeScene).Wait(1);
        UpgradeSlot plate = UpgradeManage.intance!.Slot(Product_Type.Dish_Bugger);
        // Guards the premise: with no gems and too few coins, the plate would be grey if the
        // lesson did not give it.
        Assert.True(plate.price > GameConstan.GetCoin());

        List<string> grey = [];
        for (int step = 0; step < 7 && TutorialUpgrade.isTutorial; step++)
        {
            game.WaitFor("Spotlight").Wait(0.9f);
            // Checked only while the plate is still at its starting count; once it is given, the
            // card prices the next rank, which may rightly be grey.
            if (plate.Item.Value == plate.Item.Start && plate.Card.Price.Look == UIUpgrade.Deactive) grey.Add($"the plate's card at step {TutorialUpgrade.instance!.currentStep}");
            Node? target = Scenes.Find<TutorialOverlay>()!.Target;
            // The overlay may point at something inside a button, so the enclosing ToneButton is
            // looked up to learn whether it can be afforded.
            if (target?.GetInParents<ToneButton>() is { CanAfford: false } button) grey.Add($"{button.Name} at step {TutorialUpgrade.instance!.currentStep}");
            mouse.Click(target ?? game.Find("Spotlight"));
            game.Wait(0.6f);
        }
        Assert.Empty(grey);
        Assert.Equal((3, 3), (Prefs.GetInt("Pan1"), Prefs.GetInt("Disk1")));
    });

    [Fact]
    public void The_lesson_after_a_loss_pays_once() => Game.Run(game =>
    {
        // Set before the shop opens, so that the scene already finds it when it starts.
        TutorialUpgrade.hasTutorialLost = true;
        Open(game, coins: 10, gems: 0, level: 7);
        game.FollowUpgradeLesson(4).OpenUpgrades(Restaurant.Burger, level: 7);
        // The 10 coins held plus a single payment of 500; the second visit adds nothing and shows
        // no spotlight.
        Assert.Equal(510, GameConstan.GetCoin());
        Assert.False(game.Shows("Spotlight"));
    });

    [Fact]
    public void A_table_driven_slot_raises_any_key() => Game.Run(game =>
    {
        // The price is taken from the shop's own slot before the key is deleted, and the
        // table-driven slot is then expected to charge the same.
        int price = Open(game, coins: 0, gems: 50).Slot(Product_Type.Coke).price;
        Prefs.DeleteKey("CokeUp");
        UIUpgradeHandle.Instance!.TableUpgrade = "UpgradeBurger";
        var slot = Scenes.Canvas.Spawn(new DragUpgradeControl(TypeUpgrade.Time, "CokeUp", "Machine", "", 9));
        UpgradeManage.intance!.upgradeControl.Add(slot);
        game.Step(2).Tap("CokeUp").Wait(1).Tap("SetInforUpgradeControl/Buy").Wait(1).Tap("Convert");
        // With no coins the whole price is converted, so the gems spent are price / 25 in
        // whole-number division.
        Assert.Equal((2, 50 - price / 25), (Prefs.GetInt("CokeUp"), GameConstan.GetGem()));
    });

    static UpgradeManage Open(GameDriver game, int coins, int gems, int level = 15)
    {
        GameConstan.SetCoin(coins);
        GameConstan.SetGem(gems);
        game.OpenUpgrades(Restaurant.Burger, level);
        return UpgradeManage.intance!;
    }
}
