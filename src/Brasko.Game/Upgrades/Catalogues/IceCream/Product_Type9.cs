/*
 * Tags the parlour's items; WaffleDish is 1 here, but its table id is 6.
 */
namespace Brasko.Game.Upgrades;

public enum Product_Type9
{
    WafflePan,
    WaffleDish,
    Waffle,
    CreamWaffle,
    Sauce,
    Cherry,
    CookieDough,
    CookiePan,
    CookieDish,
    CreamCookie,
    Chocolate,
    Sprinkes,
    BeerMachine,
    Beer,
}
