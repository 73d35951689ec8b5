/*
 * Opens the shop's boost page from the map and checks what it sells, at what price and to whom.
 * Purchases are measured with Holdings.GainedBy after the gems are set to a known number, so both
 * the goods and the charge appear in one text. The sale lives in shared static and saved state
 * (GameSetting, Prefs and BoostShopControler.listKindBoost), which the tests on sales set up
 * themselves before they read the page or draw from it.
 */
namespace Brasko.Game.Tests;

public class BoostShopTests
{
    [Theory]
    [InlineData("Boost1", "3 pan")]
    [InlineData("Boost2", "3 double")]
    [InlineData("Boost3", "3 fast")]
    [InlineData("BoostCake", "3 lolly")]
    [InlineData("BoostIce", "3 ice")]
    [InlineData("BoostServeFast", "3 serve")]
    [InlineData("TicketEndless", "3 tickets")]
    public void A_pack_costs_exactly_the_price_shown(string item, string goods) => Game.Run(game =>
    {
        game.Preset(20);
        Prefs.SetInt(MapKeys.Endless, 1);
        game.StartOnMap().OpenShop(IAP_TAB.TAB_BOOST);
        // The price is read off the button rather than written here, so the test holds for any
        // price; it checks that the shown amount is the one charged.
        int price = int.Parse(game.TextOf($"{item}/Buy"));
        GameConstan.SetGem(price - 1);
        // One gem below the price must buy nothing. The popup that answers is closed so that the
        // same button can be tapped again.
        Assert.Equal("", Holdings.GainedBy(() => game.Tap($"{item}/Buy").Wait(1).Tap("ConfirmPopupIAP/Close").Wait(1)));
        GameConstan.SetGem(price);
        Assert.Equal($"{-price} gems, {goods}", Holdings.GainedBy(() => game.Tap($"{item}/Buy")));
    });

    [Fact]
    public void A_sale_shows_and_charges_a_whole_price() => Game.Run(game =>
    {
        game.Preset(20).StartOnMap().OpenShop(IAP_TAB.TAB_BOOST);
        (GameSetting.priceBoostNoBurnX3, GameSetting.percentSaleBoost) = (13, 20);
        Prefs.SetString(ShopManager.SaleBoostKey, "Boost1");
        GameConstan.SetGem(50);
        // 20 percent off 13 is 10.4, and the button shows 10. The purchase below must take the
        // same whole number.
        Assert.Equal(("10", "Sale 20%"), (game.Wait(1).TextOf("Boost1/Buy"), game.TextOf("Boost1/SaleTag")));
        Assert.Single(ScreenReader.FindAll("SaleTag"));
        Assert.Equal("-10 gems, 3 pan", Holdings.GainedBy(() => game.Tap("Boost1/Buy")));
    });

    [Theory]
    [InlineData("", "", "None")]
    [InlineData("Boost2", "", "Boost2")]
    [InlineData("Boost2", "Boost2", "Boost2")]
    [InlineData("Boost2 BoostCake", "", "Boost2")] // the boost met last waits for a sale of its own
    [InlineData("Boost2 BoostCake BoostIce", "", "Boost2 BoostCake")]
    [InlineData("Boost2 BoostCake", "Boost2", "BoostCake")]
    [InlineData("Boost2 BoostCake BoostIce", "BoostCake", "Boost2 BoostIce")]
    public void The_page_draws_a_sale_among_the_boosts_it_has_seen(string seen, string onSale, string drawable) =>
        Game.Run(_ =>
        {
            List<KindBoost> list = BoostShopControler.listKindBoost;
            // The list is static and outlives a page, so it is emptied before the row and again
            // after it.
            list.Clear();
            list.AddRange(seen.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<KindBoost>));
            if (onSale != "") Prefs.SetString(ShopManager.SaleBoostKey, onSale);

            var page = new BoostShopControler();
            // Two hundred draws make it all but certain that each candidate turns up. With Boost2,
            // BoostCake and BoostIce seen and BoostCake on sale, the set is Boost2 and BoostIce:
            // the one on sale is passed over, and the last one met may be drawn.
            HashSet<string> drawn = [.. Enumerable.Range(0, 200).Select(_ => $"{page.OnGetRandomItem()}")];
            Assert.Equal(drawable.Split(' ').Order(), drawn.Order());
            list.Clear();
        });

    [Fact]
    public void What_is_locked_is_not_sold() => Game.Run(game =>
    {
        game.SeedMap(13).StartOnMap().OpenShop(IAP_TAB.TAB_BOOST);
        // Plenty of gems, so that only the lock can be what stops the two purchases.
        GameConstan.SetGem(900);
        Assert.Equal("", Holdings.GainedBy(() => game.Tap("TicketEndless/Buy", "Boost3/Buy").Wait(1)));
        Assert.Equal("Unlocks at level 19", game.TextOf("InfoBoost/Info"));
    });

    [Fact]
    public void Hearts_are_refilled_once_and_never_borrow_another_goods_text() => Game.Run(game =>
    {
        game.Preset(20).StartOnMap();
        GameConstan.AddHeart(-2);
        GameConstan.SetGem(12);
        game.OpenShop(IAP_TAB.TAB_BOOST).Tap("BoostIce/Info").Wait(1);
        Assert.Contains("10 seconds", game.TextOf("InfoBoost/Info"));
        Assert.Equal("", game.Tap("ui.ok").Wait(1).Tap("BoostHeart/Info").Wait(1).TextOf("InfoBoost/Info"));

        // The second tap lands on the same spot at once. Hearts cost 5 gems here, so 12 must
        // become 7; a second charge would leave 2.
        game.Tap("ui.ok").Wait(1).Tap("BoostHeart/Buy").TapAt(game.Find("BoostHeart/Buy").WorldPosition);
        Assert.Equal((GameConstan.maxHeart, 7), (GameConstan.GetHeart(), GameConstan.GetGem()));
    });
}
