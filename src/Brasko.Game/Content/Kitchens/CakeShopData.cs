/*
 * Holds the cake shop's numbers in static fields shared with LoadDbCakeShop. Load copies the saved
 * levels into the Up fields, and has to run before that loader's ReadItems, which uses them to
 * choose the rows for prices and times. SetValues assigns no field itself, so a new level reaches
 * its copy here through Load.
 */
namespace Brasko.Game.Content;

/// <summary>The cake shop's item levels, cook times and sale prices. The levels are copies of saved values.</summary>
public static class CakeShopData
{
    /// <summary>
    /// Keeps equal names of different kitchens apart: VanillaUp is saved as CakeShopVanillaUp here
    /// and as DonutVanillaUp in DonutData.
    /// </summary>
    const string Prefix = "CakeShop";
    const int DefaultTime = 7;

    public static int CreamMachineUp, CreamUp, StrawBerryUp, BlueBurryUp, VanillaUp, ChocolateFlakeUp, ChocolateIcingUp;
    public static int PinkUp, WhiteUp, CanolliUp;
    public static int TimeCream, TimeVanilla, TimeCanolli;
    public static int PriceCanolli, PriceStrawBerry, PriceBlueBurry, PriceChocolateIcing, PriceChocolateFlake, PricePink;
    public static int PriceWhite, PriceVanilla, PriceCream;

    public static int GetValues(string playerPrefName) => SavedUpgrades.Value(Prefix + playerPrefName);

    public static int GetTime(string playerPrefName) => SavedUpgrades.Seconds(Prefix + playerPrefName, DefaultTime);

    public static void SetValues(string playerPrefName, int value) => DataSyncUtils.SetInt(Prefix + playerPrefName, value);

    internal static void Load()
    {
        // The field's name is part of the saved key, so renaming a field would leave the player's
        // level behind under the old key.
        CreamMachineUp = GetValues(nameof(CreamMachineUp));
        CreamUp = GetValues(nameof(CreamUp));
        StrawBerryUp = GetValues(nameof(StrawBerryUp));
        BlueBurryUp = GetValues(nameof(BlueBurryUp));
        VanillaUp = GetValues(nameof(VanillaUp));
        ChocolateFlakeUp = GetValues(nameof(ChocolateFlakeUp));
        ChocolateIcingUp = GetValues(nameof(ChocolateIcingUp));
        PinkUp = GetValues(nameof(PinkUp));
        WhiteUp = GetValues(nameof(WhiteUp));
        CanolliUp = GetValues(nameof(CanolliUp));
    }
}
