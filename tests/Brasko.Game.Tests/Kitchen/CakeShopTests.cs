/*
 * Makes each cake-shop dish from a string of taps and checks the dish served and the coins paid,
 * then covers binning and the choice of orders. The Menu table feeds the first test, which reopens
 * the level for each row so that no plate or coin carries over. Its taps include toppings that
 * must be refused, and a refused one shows up as a wrong code or sum.
 */
using static Brasko.Game.Content.CakeShopData;

namespace Brasko.Game.Tests;

public class CakeShopTests
{
    const int FullMenu = 32, Plain = 1, NoTrash = 7;
    const string Sponge = "Vanilla PanCake0";

    /// <summary>Each part is priced at a power of two, so the coins tell exactly what was charged.</summary>
    static readonly (string Taps, int Code, int Coins)[] Menu =
    [
        ($"{Sponge} Strawberry PinkIcing WhiteIcing CakeOrder0", 10, 3),
        ($"{Sponge} ChocolateIcing BlueBurry CakeOrder0", 11, 5),
        ($"{Sponge} WhiteIcing ChocolateFlake CakeOrder0", 12, 9),
        ($"{Sponge} PinkIcing Strawberry ChocolateFlake CakeOrder0", 2, 19),
        ($"{Sponge} ChocolateIcing Strawberry CakeOrder0", 3, 37),
        ($"{Sponge} WhiteIcing BlueBurry CakeOrder0", 9, 73),
        ("Canolli PanCanolli0 CanolliOrder0", 13, 128),
        ("Cream0", 14, 256),
    ];

    [Fact]
    public void Every_dish_is_made_by_its_taps_and_a_wrong_topping_is_refused() => Game.Run(game =>
    {
        foreach ((string taps, int code, int coins) in Menu)
        {
            // The dish is ordered twice, so serving one clears the first slot while the customer
            // still wants another.
            PlayerController customer = game.Preset(FullMenu).OpenLevel(FullMenu).Order(code, code);
            (PriceVanilla, PricePink, PriceChocolateIcing, PriceWhite) = (1, 2, 4, 8);
            (PriceChocolateFlake, PriceStrawBerry, PriceBlueBurry, PriceCanolli, PriceCream) = (16, 32, 64, 128, 256);
            // Prices must be in place before these taps. In the first row strawberry on a bare
            // sponge and white icing over pink are refused, leaving vanilla 1 + pink 2 = 3 coins.
            game.Make(taps);
            Assert.Equal((taps, 0, coins), (taps, customer.idFood[0], GameSetting.Current_Coins));
        }
    });

    [Theory]
    [InlineData(Sponge, CakeMenu.Sponge, null)]
    [InlineData(Sponge + " PinkIcing", CakeMenu.Empty, "rule")]
    public void A_double_tap_bins_an_iced_cake_but_not_a_bare_sponge(string taps, int left, string? ending) =>
        Game.AtLevel(FullMenu, NoTrash, game =>
        {
            game.Make(taps);
            // Every customer is switched to cream, so a tap on the cake cannot serve it and the
            // double tap can only bin it.
            foreach (PlayerController customer in GameManage.instance!._List_Player) Array.Fill(customer.idFood, CakeMenu.Cream);
            game.Tap("CakeOrder0", "CakeOrder0");
            Assert.Equal((left, ending), (game.Plate(0).State, Bot.Ending));
        });

    [Theory]
    [InlineData(21, 10, 10)]
    [InlineData(32, 0, 11)]
    public void With_every_cake_capped_the_order_is_still_one_that_can_be_served(int level, int allowed, int ordered) =>
        Game.AtLevel(level, Plain, _ =>
        {
            OrderCreator orders = KitchenSetup.Current!.Orders;
            // Index 10 alone is left at 1 in the first case, and all three slots become 10. In the
            // second only index 0 is, yet the slots must hold 11, the chocolate-iced cake, and
            // never 0.
            orders.Mix.Load(new MenuRow([16], [[.. Enumerable.Range(0, 13).Select(code => code == allowed ? 1 : 0)]]));
            int[] idFood = new int[3];
            orders.Fill(recipe: 16, idFood);
            Assert.Equal([ordered, ordered, ordered], idFood);
        });
}
