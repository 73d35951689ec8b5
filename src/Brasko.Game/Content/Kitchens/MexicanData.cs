/*
 * Holds the mexican kitchen's state in static fields, filled from the saved profile by Load, which
 * SetData.InitValue calls along with the other kitchens' loaders. Reads go through SavedUpgrades,
 * which replaces absent or out-of-range values; the sale prices are not set here and stay 0 until
 * other code fills them.
 */
namespace Brasko.Game.Content;

/// <summary>The mexican kitchen's item levels, cook times and sale prices. The levels are copies of saved values.</summary>
public static class MexicanData
{
    /// <summary>
    /// Keeps these keys apart from other kitchens' keys: TomatoUp is saved as MexicanTomatoUp here
    /// and as TomatoUp for the burger kitchen.
    /// </summary>
    const string Prefix = "Mexican";
    const int DefaultTime = 7;

    public static int BurritoUp, TacoUp, SaladUp, CheeseUp, TomatoUp, MeatTacoUp, MeatBurritoUp, RiceUp, SodaUp, GuacamolUp;
    public static int SodaMachineUp, GuacamolMachineUp;
    public static int TimeBurrito = DefaultTime, TimeTaco = DefaultTime, TimeMachineGuacamol = DefaultTime;
    public static int TimeSoda = DefaultTime;
    public static int PriceGuacamol, PriceMeatTaco, PriceMeatBurrito, PriceTomato, PriceSoda, PriceCheese, PriceBurrito;
    public static int PriceTaco, PriceSalad, PriceRice;

    public static int GetValues(string playerPrefName) => SavedUpgrades.Value(Prefix + playerPrefName);

    public static int GetTime(string playerPrefName) => SavedUpgrades.Seconds(Prefix + playerPrefName, DefaultTime);

    /// <summary>
    /// Writes the store only; the static field keeps its old value until Load runs again.
    /// </summary>
    public static void SetValues(string playerPrefName, int value) => DataSyncUtils.SetInt(Prefix + playerPrefName, value);

    /// <summary>
    /// The field names are part of the saved keys through nameof, so renaming a field would lose
    /// the player's saved upgrade.
    /// </summary>
    internal static void Load()
    {
        BurritoUp = GetValues(nameof(BurritoUp));
        TacoUp = GetValues(nameof(TacoUp));
        SaladUp = GetValues(nameof(SaladUp));
        CheeseUp = GetValues(nameof(CheeseUp));
        TomatoUp = GetValues(nameof(TomatoUp));
        MeatTacoUp = GetValues(nameof(MeatTacoUp));
        MeatBurritoUp = GetValues(nameof(MeatBurritoUp));
        RiceUp = GetValues(nameof(RiceUp));
        SodaUp = GetValues(nameof(SodaUp));
        GuacamolUp = GetValues(nameof(GuacamolUp));
        SodaMachineUp = GetValues(nameof(SodaMachineUp));
        GuacamolMachineUp = GetValues(nameof(GuacamolMachineUp));
        TimeBurrito = GetTime(nameof(TimeBurrito));
        TimeTaco = GetTime(nameof(TimeTaco));
        TimeMachineGuacamol = GetTime(nameof(TimeMachineGuacamol));
        TimeSoda = GetTime(nameof(TimeSoda));
    }
}
