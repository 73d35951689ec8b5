/*
 * Holds the ice-cream kitchen's numbers in static fields: levels come from the saved values
 * through Load, prices and times from the upgrade table through LoadDbICream. Load goes first,
 * since the loader looks up rows by the levels copied here; a level not yet copied is 0 and would
 * select rank 0.
 */
namespace Brasko.Game.Content;

/// <summary>The ice-cream kitchen's item levels, cook times and sale prices. The levels are copies of saved values.</summary>
public static class CreamData
{
    const string Prefix = "IceCream";
    const int DefaultTime = 5;

    public static int WaffleUp, CreamWaffleUp, CherryUp, SauceUp, CookieUp, CreamCookieUp, ChocolateUp, SprinkesUp, BeerUp;
    public static int BeerMachineUp;
    /// <summary>
    /// Starting at 5 matters when the upgrade table has no row for the player's rank: the loader
    /// then leaves the time alone.
    /// </summary>
    public static int TimeCookie = DefaultTime, TimeWaffle = DefaultTime, TimeBeer = DefaultTime;
    public static int PriceWaffle, PriceCreamWaffle, PriceCherry, PriceCookie, PriceCreamCookie, PriceChocolate;
    public static int PriceSprinkes, PriceBeer, PriceSauce;

    public static int GetValues(string playerPrefName) => SavedUpgrades.Value(Prefix + playerPrefName);

    public static int GetTime(string playerPrefName) => SavedUpgrades.Seconds(Prefix + playerPrefName, DefaultTime);

    public static void SetValues(string playerPrefName, int value) => DataSyncUtils.SetInt(Prefix + playerPrefName, value);

    internal static void Load()
    {
        WaffleUp = GetValues(nameof(WaffleUp));
        CreamWaffleUp = GetValues(nameof(CreamWaffleUp));
        CherryUp = GetValues(nameof(CherryUp));
        SauceUp = GetValues(nameof(SauceUp));
        CookieUp = GetValues(nameof(CookieUp));
        CreamCookieUp = GetValues(nameof(CreamCookieUp));
        ChocolateUp = GetValues(nameof(ChocolateUp));
        // The spelling belongs to the saved key, IceCreamSprinkesUp; correcting it in the field
        // alone would lose the stored level.
        SprinkesUp = GetValues(nameof(SprinkesUp));
        BeerUp = GetValues(nameof(BeerUp));
        BeerMachineUp = GetValues(nameof(BeerMachineUp));
    }
}
