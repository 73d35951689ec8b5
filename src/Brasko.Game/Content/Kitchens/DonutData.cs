/*
 * Holds the donut kitchen's numbers in static fields. Load fills the levels from saved values,
 * then LoadDbDonut uses them as ranks to fill prices and times from the upgrade table. GetValues
 * reads the saved value afresh at each call, while the fields show what was saved when Load last
 * ran.
 */
namespace Brasko.Game.Content;

/// <summary>The donut kitchen's item levels, cook times and sale prices. The levels are copies of saved values.</summary>
public static class DonutData
{
    const string Prefix = "Donut";
    const int DefaultTime = 7;

    public static int CoffeUp, CoffeMachineUp, VanillaUp, ChocolateUp, ChocolateIcingUp, SugarUp, JellyUp, SwirlUp, HoleUp;
    public static int HoleMachineUp;
    /// <summary>
    /// These hold 7 until LoadDbDonut finds a matching row. Prices have no such start and are 0
    /// until then.
    /// </summary>
    public static int TimeHole = DefaultTime, TimeDonutPan = DefaultTime, TimeCoffe = DefaultTime;
    public static int PriceCoffe, PriceVanilla, PriceChocolate, PriceChocolateIcing, PriceSugar, PriceJelly, PriceSwirl;
    public static int PriceHole;

    public static int GetValues(string playerPrefName) => SavedUpgrades.Value(Prefix + playerPrefName);

    public static int GetTime(string playerPrefName) => SavedUpgrades.Seconds(Prefix + playerPrefName, DefaultTime);

    public static void SetValues(string playerPrefName, int value) => DataSyncUtils.SetInt(Prefix + playerPrefName, value);

    internal static void Load()
    {
        // Read from the key DonutCoffeUp: the prefix plus the field's name exactly as spelled, so
        // a rename needs the saved key carried over.
        CoffeUp = GetValues(nameof(CoffeUp));
        CoffeMachineUp = GetValues(nameof(CoffeMachineUp));
        VanillaUp = GetValues(nameof(VanillaUp));
        ChocolateUp = GetValues(nameof(ChocolateUp));
        ChocolateIcingUp = GetValues(nameof(ChocolateIcingUp));
        SugarUp = GetValues(nameof(SugarUp));
        JellyUp = GetValues(nameof(JellyUp));
        SwirlUp = GetValues(nameof(SwirlUp));
        HoleUp = GetValues(nameof(HoleUp));
        HoleMachineUp = GetValues(nameof(HoleMachineUp));
    }
}
