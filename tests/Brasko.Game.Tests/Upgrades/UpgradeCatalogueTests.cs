/*
 * Checks the upgrade catalogue of each restaurant against the popup that sells an item and the
 * kitchen that uses it. One test buys every item up to its last rank and compares the popup's
 * figures with what is saved. Another first records what the kitchen lays out at each rank, using
 * SetRanks and LaidOut, and then holds each popup to those counts. The saved values under each
 * item's key are the state shared by the shop, the kitchen and the tests, so they must be set
 * before a scene is opened.
 */
namespace Brasko.Game.Tests;

public class UpgradeCatalogueTests
{
    public static TheoryData<int> AllRestaurants => [.. Enumerable.Range(1, 9)];

    [Theory]
    [InlineData("burger")]
    [InlineData("cake")]
    [InlineData("icecream")]
    [InlineData("mexican")]
    [InlineData("donut")]
    [InlineData("sushi")]
    [InlineData("seafood")]
    [InlineData("sandwich")]
    [InlineData("pizza")]
    public void Every_rank_has_a_picture(string bank) => Game.Run(_ =>
    {
        var restaurant = Restaurant.All.Single(r => r.Bank == bank);
        ContentReady.Prepare(restaurant);
        // Nothing is asserted here: the test fails only when Show throws for one of the three
        // ranks.
        foreach (UpgradeItem item in UpgradeCatalogue.Of(restaurant).Items)
            for (int rank = 0; rank < 3; rank++) new ItemPicture(100, 100).Show(restaurant, item, item.Start + rank);
    });

    [Theory]
    [MemberData(nameof(AllRestaurants))]
    public void Everything_can_be_bought_up_to_its_maximum_and_gives_what_the_popup_promised(int id) => Game.Run(game =>
    {
        var restaurant = Restaurant.ById(id);
        game.FramesPerSecond = 15;
        GameConstan.SetCoin(1_000_000);
        GameConstan.SetGem(10_000);
        game.OpenUpgrades(restaurant, withPictures: false);

        foreach (UpgradeSlot slot in UpgradeManage.intance!.productUpgrade)
        {
            UpgradeItem item = slot.Item;
            for (int rank = 2; rank <= 3; rank++)
            {
                // Tops up before the expected balance is worked out, so the added coins are part
                // of it. The prices must also be read before buying, since the slot moves on to
                // the next rank afterwards.
                if (GameConstan.GetCoin() < slot.price) GameConstan.AddCoin(slot.price, true);
                var expected = (GameConstan.GetCoin() - slot.price, GameConstan.GetGem() - slot.priceGem);
                game.Tap(slot.Node).Wait(0.8f);
                if (item.Kind == UpgradeKind.Ingredient) Assert.True(Figure("price/After") > Figure("price/Before"));
                if (item.Kind == UpgradeKind.Plate) Assert.Equal(item.Shown(item.Next(item.Value)), Figure("count/After"));
                int seconds = item.CookTime is null ? 0 : Figure("time/After");
                // The promised time must be shorter than the present one but at least 2, so from
                // 10 seconds anything from 2 to 9 is accepted. It is kept to be compared with the
                // saved time after the purchase.
                if (item.CookTime is not null) Assert.InRange(seconds, 2, Figure("time/Before") - 1);

                game.Tap("UpgradePopup/Buy").Wait(2);
                Assert.Equal(expected, (GameConstan.GetCoin(), GameConstan.GetGem()));
                Assert.Equal(item.Value, Prefs.GetInt(item.Key));
                if (item.CookTime is { } time) Assert.Equal(seconds, Prefs.GetInt(time.Key));
            }
            Assert.True(slot.Card.iconBest.Active, item.Key);
            // A slot at its last rank must no longer open an offer.
            Assert.False(game.Tap(slot.Node).Step().Shows("UpgradePopup"));
        }
        // Two purchases leave most keys at 3, but counts may skip a value, as sushi plates do from
        // 2 to 4.
        Assert.All(restaurant.UpgradeKeys, key => Assert.InRange(Prefs.GetInt(key), 3, 4));

        int Figure(string name) => int.Parse(game.TextOf("upgrades." + name));
    });

    [Theory]
    [MemberData(nameof(AllRestaurants))]
    public void Every_popup_pictures_and_counts_what_the_kitchen_then_lays_out(int id) => Game.Run(game =>
    {
        var restaurant = Restaurant.ById(id);
        UpgradeItem[] items = UpgradeCatalogue.Of(restaurant).Items;
        game.Preset(restaurant.LastLevel);
        // Indexed by rank and then by the item's place in the catalogue, with null for items that
        // are not laid out. It is filled before the shop opens because LaidOut overwrites the
        // saved ranks and changes scene.
        int?[][] laidOut =
            [.. Enumerable.Range(0, GameConstan.MaxUpgrade).Select(rank => LaidOut(game, restaurant, items, rank))];
        GameConstan.SetCoin(1_000_000);
        GameConstan.SetGem(10_000);

        // Stops one short of the last rank, since each popup compares a rank with the one after
        // it.
        for (int rank = 0; rank < GameConstan.MaxUpgrade - 1; rank++)
        {
            SetRanks(items, rank);
            game.OpenUpgrades(restaurant);
            for (int i = 0; i < items.Length; i++)
            {
                game.Tap(items[i].Type.ToString()).Wait(0.8f);
                UpgradePopup popup = UpgradeManage.intance!.popupInfo;
                (int owned, int offered) = (popup.Owned.Copies, popup.Offered.Copies);
                (int, int)? told = game.Shows("upgrades.count") ? (Figure("count/Before"), Figure("count/After")) : null;
                string what = $"{items[i].Type} from rank {rank + 1}";
                if (laidOut[rank][i] is { } before && laidOut[rank + 1][i] is { } after)
                {
                    // A change in the number of pans or plates is told, and no picture promises one that does not come.
                    Assert.True(told == (before, after) || (told is null && before == after), $"{what} tells {told}");
                    // A single copy is accepted as a plain picture of the item; any larger number
                    // must match the kitchen. Going from 2 pans to 3, the popup may picture 1 or 2
                    // as owned and 1 or 3 as offered.
                    Assert.True(owned is 1 || owned == before, $"{what} pictures {owned} of {before}");
                    Assert.True(offered is 1 || offered == after, $"{what} pictures {offered} of {after}");
                    Assert.True(before != after || owned == offered, $"{what} pictures {owned} becoming {offered}");
                }
                else Assert.True((owned, offered) == (1, 1), $"{what} pictures {owned} becoming {offered}");
                game.Tap("UpgradePopup/Close").Wait(0.6f);
            }
        }

        int Figure(string name) => int.Parse(game.TextOf("upgrades." + name));
    });

    /// <summary>
    /// How many pans or plates the kitchen lays out for each item, with every item at the same rank. The catalogue lists the
    /// pans and the plates of the kitchen's lines in order; portions and levels are not laid out.
    /// </summary>
    static int?[] LaidOut(GameDriver game, Restaurant restaurant, UpgradeItem[] items, int rank)
    {
        SetRanks(items, rank);
        game.OpenLevel(restaurant.LastLevel).Wait(0.5f);
        KitchenSetup kitchen = KitchenSetup.Current!;
        (int pans, int plates) = (0, 0);
        // The counters give each pan or plate item the next line, so this relies on the items
        // being visited once and in order. For pan, meat, pan the lines are 0, none and 1.
        // Portions are matched first so that they use up no line number.
        return [.. items.Select(item => item switch
        {
            { CountsPortions: true } => null,
            { Kind: UpgradeKind.Pan } => kitchen.Pans((Line)pans++).Count(),
            { Kind: UpgradeKind.Plate } => kitchen.Plates((Line)plates++).Count(),
            _ => (int?)null,
        })];
    }

    static void SetRanks(UpgradeItem[] items, int rank)
    {
        foreach (UpgradeItem item in items)
        {
            // Rank 0 is the item's Start. Higher ranks are reached through Next instead of by
            // adding, because some counts rise by more than one.
            int value = item.Start;
            for (int i = 0; i < rank; i++) value = item.Next(value);
            Prefs.SetInt(item.Key, value);
        }
    }

    [Fact]
    public void A_soup_pot_leaves_the_soup_alone_and_sushi_plates_go_from_two_to_four() => Game.Run(game =>
    {
        GameConstan.SetCoin(100_000);
        GameConstan.SetGem(1000);
        Prefs.SetInt("SoupUp", 3);
        Prefs.SetInt("DishSushiUp", 2);
        // The soup is preset to 3 so that a purchase of its pot that also raised the soup would
        // show up.
        game.OpenUpgrades(Restaurant.Sushi, withPictures: false).BuyUpgrade("PanSoup").BuyUpgrade("DishSushi");
        Assert.Equal((2, 3, 4), (Prefs.GetInt("PanSoupUp"), Prefs.GetInt("SoupUp"), Prefs.GetInt("DishSushiUp")));
    });
}
