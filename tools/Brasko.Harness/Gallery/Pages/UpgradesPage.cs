/*
 * Pictures the upgrade shelves, their popups and lessons, and the exchange and heart popups.
 * Shelves and FirstDay each give one shot per restaurant in Shown. Burger opens the burger shelves
 * with fixed balances, and Over puts a popup on top of them. Balances are set before OpenUpgrades,
 * so that the screen opens on them.
 */
namespace Brasko.Harness;

public sealed class UpgradesPage : GalleryPage
{
    /// <summary>
    /// Read twice by Shots, so a restaurant added here gains two pictures: its shelves and its
    /// first day.
    /// </summary>
    static Restaurant[] Shown =>
    [
        Restaurant.Burger,
        Restaurant.CakeShop,
        Restaurant.IceCream,
        Restaurant.Mexican,
        Restaurant.Donut,
        Restaurant.Sushi,
        Restaurant.Seafood,
        Restaurant.Sandwich,
        Restaurant.Pizza,
    ];

    public override IEnumerable<Shot> Shots =>
    [
        .. Shown.Select(restaurant => Shelves(restaurant.Id, restaurant.Bank)),
        .. Shown.Select(restaurant => FirstDay(restaurant.Id, restaurant.Bank)),
        new("upgrades-popup-machine", game => Burger(game).Tap("Coke").Wait(1)),
        new("upgrades-popup-pan", game => Burger(game).Tap("Round_Pan").Wait(1)),
        new("upgrades-popup-portions", game => game.OpenUpgrades(Restaurant.Sushi).Tap("PanSushi").Wait(1)),
        new("upgrades-popup-faster", game => game.OpenUpgrades(Restaurant.CakeShop).Tap("PanCanolli").Wait(1)),
        new("upgrades-locked", game => Burger(game).Tap("Tomato").Wait(1)),
        new("upgrades-convert", game => Burger(game).BuyUpgrade("Dish_Bugger")),
        new("upgrades-need-gems", game => Over(game, () => new ConfirmIAPupgrade())),
        .. Enumerable.Range(0, 7).Select(step => Lesson(step, step, level: 5)),
        .. Enumerable.Range(7, 4).Select(step => Lesson(step, step - 7, level: 7)),
        new("exchange", game => Over(game, () => new UICurrencyConverter()).Tap("UICurrencyConverter/Plus")),
        new("exchange-confirm", game => Over(game, () => new ExchangeConfirmation(12, 300, () => { }))),
        new("hearts-buy", game => Over(game, () => new BuyHeart())),
        new("hearts-quit", game => Over(game, () => new LostHeart())),
        new("hearts-reward", game => Over(game, () => new RewardHeart(2))),
        new("hearts-one-more", game => Over(game, () => new UIRewardHeart())),
        new("hearts-infinite", game =>
        {
            // Half an hour of endless hearts, set before the popup is constructed.
            TimerHeart.OnSetSeconds(1800);
            Over(game, () => new UIPopupHeartInfinite());
        }),
    ];

    // The items take turns through the three ranks.
    static Shot Shelves(int restaurantId, string name) => new($"upgrades-{name}", game =>
    {
        var restaurant = Restaurant.ById(restaurantId);
        // The balance grows with the id: restaurant 3 has 1200 coins.
        GameConstan.SetCoin(400 * restaurantId);
        foreach (var (index, item) in UpgradeCatalogue.Of(restaurant).Items.Index())
            Prefs.SetInt(item.Key, item.Start + index % 3);
        game.OpenUpgrades(restaurant, restaurant.FirstLevel + 9);
    });

    // On a restaurant's first day most cards are still locked, and each says the level that opens it.
    static Shot FirstDay(int restaurantId, string name) => new($"upgrades-{name}-first-day", game =>
    {
        var restaurant = Restaurant.ById(restaurantId);
        GameConstan.SetCoin(300);
        game.OpenUpgrades(restaurant, restaurant.FirstLevel);
    });

    /// <summary>
    /// The step only names the shot, while taps says how far to follow the lesson. Steps 0 to 6
    /// take as many taps on level 5; steps 7 to 10 begin again from 0 taps on level 7.
    /// </summary>
    static Shot Lesson(int step, int taps, int level) => new($"upgrades-lesson-{step}", game =>
    {
        // True on every level but the one where the upgrade lesson normally comes, and set before
        // the screen opens.
        TutorialUpgrade.hasTutorialLost = level != GameConstan.levelTutorialUpgrade;
        GameConstan.SetCoin(180);
        game.OpenUpgrades(Restaurant.Burger, level).FollowUpgradeLesson(taps).WaitFor("Spotlight").Wait(1);
    });

    /// <summary>
    /// Gives the other shots one known state: 240 coins, 35 gems, 2 hearts and the shelves of level
    /// 8.
    /// </summary>
    static GameDriver Burger(GameDriver game)
    {
        GameConstan.SetCoin(240);
        GameConstan.SetGem(35);
        Prefs.SetInt(GameConstan.HeartsKey, 2);
        return game.OpenUpgrades(Restaurant.Burger, level: 8);
    }

    /// <summary>
    /// The popup is made by a factory, so that its constructor runs after Burger has set the
    /// balances and opened the shelves.
    /// </summary>
    static GameDriver Over(GameDriver game, Func<Popup> popup)
    {
        Burger(game);
        Scenes.Canvas.Spawn(popup());
        return game.Wait(1);
    }
}
