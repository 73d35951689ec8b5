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
                if (GameConstan.GetCoin() < slot.price) GameConstan.AddCoin(slot.price, true);
                var expected = (GameConstan.GetCoin() - slot.price, GameConstan.GetGem() - slot.priceGem);
                game.Tap(slot.Node).Wait(0.8f);
                if (item.Kind == UpgradeKind.Ingredient) Assert.True(Figure("price/After") > Figure("price/Before"));
                if (item.Kind == UpgradeKind.Plate) Assert.Equal(item.Shown(item.Next(item.Value)), Figure("count/After"));
                int seconds = item.CookTime is null ? 0 : Figure("time/After");
                if (item.CookTime is not null) Assert.InRange(seconds, 2, Figure("time/Before") - 1);

                game.Tap("UpgradePopup/Buy").Wait(2);
                Assert.Equal(expected, (GameConstan.GetCoin(), GameConstan.GetGem()));
                Assert.Equal(item.Value, Prefs.GetInt(item.Key));
                if (item.CookTime is { } time) Assert.Equal(seconds, Prefs.GetInt(time.Key));
            }
            Assert.True(slot.Card.iconBest.Active, item.Key);
            Assert.False(game.Tap(slot.Node).Step().Shows("UpgradePopup"));
        }
        Assert.All(restaurant.UpgradeKeys, key => Assert.InRange(Prefs.GetInt(key), 3, 4));

        int Figure(string name) => int.Parse(game.TextOf("upgrades." + name));
    });

    [Fact]
    public void A_soup_pot_leaves_the_soup_alone_and_sushi_plates_go_from_two_to_four() => Game.Run(game =>
    {
        GameConstan.SetCoin(100_000);
        GameConstan.SetGem(1000);
        Prefs.SetInt("SoupUp", 3);
        Prefs.SetInt("DishSushiUp", 2);
        game.OpenUpgrades(Restaurant.Sushi, withPictures: false).BuyUpgrade("PanSoup").BuyUpgrade("DishSushi");
        Assert.Equal((2, 3, 4), (Prefs.GetInt("PanSoupUp"), Prefs.GetInt("SoupUp"), Prefs.GetInt("DishSushiUp")));
    });
}
