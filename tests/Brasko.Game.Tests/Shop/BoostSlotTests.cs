/*
 * Covers the boosts chosen before a level or from its pause popup: no burning, double coins and
 * fast cooking. A slot is tapped on the level screen or under pause, and the tests then cook and
 * serve to see which rule of the kitchen has changed. Choosing only marks the boost and previews
 * the stock; the level screen can take the choice back, and the goods are gone once the level is
 * played. The last tests buy for an empty slot and follow the lessons that open the slots.
 */
namespace Brasko.Game.Tests;

public class BoostSlotTests
{
    [Theory]
    [InlineData("NotFireBoost", "-1 pan", false)]
    [InlineData("NotFireBoost", "-1 pan", true)]
    [InlineData("BoostDoubleCoin", "-1 double", false)]
    [InlineData("BoostDoubleCoin", "-1 double", true)]
    [InlineData("BoostFastCook", "-1 fast", false)]
    [InlineData("BoostFastCook", "-1 fast", true)]
    public void A_slot_takes_one_and_changes_only_its_own_rule(string slot, string cost, bool fromPause) => Game.Run(game =>
    {
        game.Preset(20);
        // The test cooks burgers later on, so the burger restaurant is set both in the saved value
        // and in the static one before the map opens.
        Prefs.SetInt("idRestaurant", GameSetting.idRestaurant = Restaurant.Burger.Id);
        game.StartOnMap().TapLevel(2);
        // The whole stretch with both pauses is measured at once, so a slot that charged again on
        // the second pause would show as -2.
        Assert.Equal(cost, Holdings.GainedBy(() =>
        {
            if (!fromPause) game.Tap($"{slot}/Use");
            game.Tap("LevelScreen/Play").WaitFor("ButtonPause").Wait(2);
            (GameSetting.TIME_LEVEL, GameSetting.CUS_NUM) = (900, 90);
            game.Tap("ButtonPause").Wait(1);
            if (fromPause) game.Tap($"{slot}/Use");
            game.Tap("Resume").Wait(1).Tap("ButtonPause").Wait(1);
            // Under the second pause the boost is in use and can't be chosen again; its stock
            // reads 3 - 1 = 2.
            Assert.False(game.CanTap($"{slot}/Use"));
            Assert.Equal("2", game.TextOf($"{slot}/Stock"));
            game.Tap("Resume").Wait(1);
        }));
        // The animation belongs to a level that starts with double coins; choosing the boost under
        // pause does not play it.
        Assert.Equal(slot == "BoostDoubleCoin" && !fromPause, game.Shows("DoubleCoinAnimation"));

        PlayerController customer = game.Order(1);
        double start = Time.Now;
        game.Tap("Meat").WaitUntilCooked();
        // Only fast cooking may finish more than a second ahead of the normal time. The other two
        // slots must leave the time alone.
        Assert.Equal(slot == "BoostFastCook", Time.Now - start < GameSetting.TimeBurger - 1);

        int coins = GameSetting.numDoubleCoin;
        game.Make("Bun1 PanMeat0").Wait(1).Tap("BurgerOrder0");
        Assert.False(customer.IsWaiting);
        Assert.Equal(slot == "BoostDoubleCoin", GameSetting.numDoubleCoin > coins);

        // Leaves the meat a second longer than it takes to burn, so a pan without a burnt state
        // can only be due to the boost.
        game.Make("Meat").Wait(GameConstan.TimeBurnItemBurger + 1);
        Assert.Equal(slot != "NotFireBoost", KitchenSetup.Current!.AllPans.Any(pan => pan.State == PanState.Burnt));
    });

    [Fact]
    public void A_slot_opens_by_level_and_shows_what_would_be_left() => Game.Run(game =>
    {
        game.SeedMap(13);
        Prefs.DeleteKey(Boost.NoBurn.UnlockKey);
        game.StartOnMap().TapLevel(13);
        Assert.True(game.Shows("BoostFastCook/Lock"));
        Assert.Equal("2", game.Tap("NotFireBoost/Use").TextOf("NotFireBoost/Stock"));
        // A second tap takes the choice back, and the preview returns from 2 to the full 3.
        Assert.Equal("3", game.Wait(1).Tap("NotFireBoost/Use").TextOf("NotFireBoost/Stock"));
        Assert.False(GameConstan.notFire);

        // Chosen once more and then left by closing the level screen: the choice must be dropped
        // and nothing paid for it.
        game.Wait(1).Tap("NotFireBoost/Use", "LevelScreen/Close").Wait(1).TapLevel(13);
        Assert.Equal((false, 3), (GameConstan.notFire, Boost.NoBurn.Stock()));
    });

    [Theory]
    [InlineData(false, "LEVEL_SCREEN")]
    [InlineData(true, "GAME_PAUSE")]
    public void An_empty_slot_sells_three_to_whoever_has_the_gems(bool inKitchen, string location) => Game.Run(game =>
    {
        game.Preset(13).SetStock(Boost.NoBurn, 0);
        if (inKitchen) game.OpenLevel(13).Tap("ButtonPause").Wait(1);
        else game.StartOnMap().TapLevel(13);
        int price = Boost.NoBurn.PackPrice();
        GameConstan.SetGem(price - 1);
        Assert.Equal("", Holdings.GainedBy(() => game.Tap("NotFireBoost/Plus").Wait(1).Tap("BuyBoostIap/Buy").Wait(1)));

        game.Tap("ConfirmPopupIAP/Close").Wait(1);
        GameConstan.SetGem(price);
        ((LocalConnectivity)Outside.Connectivity).SetOnline(false); // keeps the entry in the change log
        Assert.Equal($"{-price} gems, 3 pan", Holdings.GainedBy(() => game.Tap("BuyBoostIap/Buy")));
        // The newest entry of the change log has to name the screen on which the purchase was
        // made.
        Assert.Contains(location, ChangeLogHelper.listChangeLogItem[^1].detail);
        // The pack brought 0 + 3, and the slot chosen at once previews 2.
        Assert.Equal("2", game.Wait(1).Tap("NotFireBoost/Use").TextOf("NotFireBoost/Stock"));
    });

    [Theory]
    [InlineData(6, 3)]
    [InlineData(6, 0)]
    [InlineData(12, 3)]
    [InlineData(12, 0)]
    [InlineData(19, 3)]
    [InlineData(19, 0)]
    public void A_slots_lesson_leads_into_the_kitchen_with_any_stock(int level, int stock) => Game.Run(game =>
    {
        // Single also proves that exactly one slot boost belongs to the level of the row.
        SlotBoost boost = Boost.All.OfType<SlotBoost>().Single(one => one.Level == level);
        game.Preset(level).SetStock(boost, stock);
        // Without this key the slot counts as not yet unlocked, which makes its lesson due on the
        // level screen.
        Prefs.DeleteKey(boost.UnlockKey);
        game.StartOnMap().TapLevel(level);
        while (game.FollowLesson()) game.Wait(1);
        game.WaitFor("ButtonPause");
        // With 3 in stock the lesson ends with the boost on and 2 left; with 0 the slot is
        // unlocked but the boost stays off.
        Assert.Equal((true, stock > 0, Math.Max(0, stock - 1)), (boost.IsUnlocked, boost.IsOn(), boost.Stock()));
    });
}
