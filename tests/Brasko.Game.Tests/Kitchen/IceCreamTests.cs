/*
 * Makes each ice-cream dish from a string of taps and checks that it is served and paid for part
 * by part, then checks that a dish nobody can order may be thrown away. Menu drives the first
 * test, which reopens the level for each row. Its rows also fix the rules on order: waffle
 * toppings need cream first but then go on either way round, while a cookie keeps just the first
 * topping it gets.
 */
using static Brasko.Game.Content.CreamData;

namespace Brasko.Game.Tests;

public class IceCreamTests
{
    const int FullMenu = 241;
    const string Waffle = "Waffle PanWaffle0 CreamWaffle", Cookie = "CookieDough PanCookie0 CreamCookie";

    /// <summary>Each part is priced at a power of two, so the coins tell exactly what was charged.</summary>
    static readonly (string Taps, int Code, int Coins)[] Menu =
    [
        ("Waffle PanWaffle0 Sauce Cherry CreamWaffle WaffleOrder0", 1, 3),
        ($"{Waffle} Sauce WaffleOrder0", 2, 7),
        ($"{Waffle} Sauce Cherry WaffleOrder0", 3, 15),
        ($"{Waffle} Cherry Sauce WaffleOrder0", 3, 15),
        ($"{Cookie} CookieOrder0", 4, 48),
        ($"{Cookie} Chocolate Sprinkes CookieOrder0", 5, 112),
        ($"{Cookie} Sprinkes Chocolate CookieOrder0", 6, 176),
        ("BeerOrder0", 7, 256),
    ];

    [Fact]
    public void Every_dish_is_made_by_its_taps_and_pays_for_its_parts() => Game.Run(game =>
    {
        foreach ((string taps, int code, int coins) in Menu)
        {
            PlayerController customer = game.Preset(FullMenu).OpenLevel(FullMenu).Order(code, code);
            (PriceWaffle, PriceCreamWaffle, PriceSauce, PriceCherry) = (1, 2, 4, 8);
            (PriceCookie, PriceCreamCookie, PriceChocolate, PriceSprinkes, PriceBeer) = (16, 32, 64, 128, 256);
            // In the first row sauce and cherry come before the cream and are refused, leaving 1 +
            // 2 = 3 coins. A cookie with chocolate then sprinkles costs 16 + 32 + 64 = 112; the
            // other way round it is 16 + 32 + 128 = 176.
            game.Make(taps);
            Assert.Equal((taps, 0, coins), (taps, customer.idFood[0], GameSetting.Current_Coins));
        }
    });

    [Fact]
    public void A_cherry_without_sauce_makes_no_dish_and_can_be_binned() => Game.AtLevel(FullMenu, game =>
    {
        // Waffle and cream alone are already dish 1, so Unfinished shows that the cherry was
        // accepted and spoiled it.
        Assert.Equal(WaffleMenu.Unfinished, game.Make($"{Waffle} Cherry").Plate(0).idFood);
        game.Tap("WaffleOrder0", "WaffleOrder0");
        Assert.Equal((0, 1), (game.Plate(0).State, SupportTracking.item_trash));
    });
}
