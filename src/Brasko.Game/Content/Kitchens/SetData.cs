/*
 * Fills the static fields of GameSetting from the saved profile, one private loader per kitchen,
 * while four kitchens with data classes of their own load themselves. InitValue runs them all when
 * the component is created, after a reset, and before the first level starts. The fields are
 * copies, so a later change in the store reaches them only when InitValue runs again or other code
 * sets them.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Content;

/// <summary>Copies every kitchen's saved upgrade levels and cook times into the run-time state.</summary>
public sealed class SetData : Component
{
    /// <summary>The map looks at the login bonus only while this key exists.</summary>
    public const string ShowDailyKey = "ShowDaily";

    /// <summary>
    /// Seconds used when no cook time from 1 to 60 is saved: burger 4, sushi 7, and 5 for seafood,
    /// pizza and sandwich.
    /// </summary>
    const int BurgerTime = 4, SushiTime = 7, UsualTime = 5;

    protected override void OnCreate()
    {
        InitValue();
        DataSyncUtils.SetInt(ShowDailyKey, 1);
    }

    /// <summary>
    /// Can be repeated at any time, but it overwrites what was set since:
    /// EasyDownloaderExample.LoadInfoGamePlay1 therefore sets its pan and plate counts after this
    /// call, not before.
    /// </summary>
    public static void InitValue()
    {
        LoadBurger();
        LoadSushi();
        LoadSeafood();
        LoadPizza();
        LoadSandwich();
        MexicanData.Load();
        DonutData.Load();
        CakeShopData.Load();
        CreamData.Load();
    }

    /// <summary>
    /// Reloading after the delete matters, because the static fields would otherwise keep the old
    /// upgrades; now each level read here becomes 1 and each time its default. The delete also
    /// takes ShowDailyKey, which only OnCreate writes again.
    /// </summary>
    public static void ResetGame()
    {
        Prefs.DeleteAll();
        InitValue();
    }

    /// <summary>Mounts the downloaded mexican archive without asking the archive manager.</summary>
    public static bool LoadObjectBundle()
    {
        // False means that the archive was not mounted; only success is logged, so the caller has
        // to handle the failure.
        bool isRead = Assets.Mount(Restaurant.Mexican.Bank, DownloadAsset.PathOf(Restaurant.Mexican));
        if (isRead) Log.Info("read complete");
        return isRead;
    }

    /// <summary>
    /// An absent key gives 1, a saved value below 1 gives the catalogue item's start, and one above
    /// the item's top is cut to it: a saved 9 with a top of 3 gives 3.
    /// </summary>
    static int Level(string key) => SavedUpgrades.Value(key);

    static void LoadBurger()
    {
        // The pan and plate counts are saved under keys that differ from their field names, so
        // nameof would look up the wrong key here.
        Round_Pan_Num = Level("Pan1");
        Dish_Bugger_Num = Level("Disk1");
        MeatUp = Level(nameof(MeatUp));
        BaconUp = Level(nameof(BaconUp));
        BurgerUp = Level(nameof(BurgerUp));
        TomatoUp = Level(nameof(TomatoUp));
        CokeUp = Level(nameof(CokeUp));
        LettuceUp = Level(nameof(LettuceUp));
        CheeseUp = Level(nameof(CheeseUp));
        SodaUp = Level(nameof(SodaUp));
        TimeMeat = SavedUpgrades.Seconds(nameof(TimeMeat), BurgerTime);
        TimeSoda = SavedUpgrades.Seconds(nameof(TimeSoda), BurgerTime);
    }

    static void LoadSushi()
    {
        RiceUp = Level(nameof(RiceUp));
        SeaweedUp = Level(nameof(SeaweedUp));
        AvocadoUp = Level(nameof(AvocadoUp));
        TunaUp = Level(nameof(TunaUp));
        SalmonUp = Level(nameof(SalmonUp));
        GingerUp = Level(nameof(GingerUp));
        WasabiUp = Level(nameof(WasabiUp));
        OnionUp = Level(nameof(OnionUp));
        TeaUp = Level(nameof(TeaUp));
        TeaMachineUp = Level(nameof(TeaMachineUp));
        SoupUp = Level(nameof(SoupUp));
        PanSushiUp = Level(nameof(PanSushiUp));
        PanSoupUp = Level(nameof(PanSoupUp));
        // A saved 60 is kept, while 0 or 61 falls back to 7.
        TimeRice = SavedUpgrades.Seconds(nameof(TimeRice), SushiTime);
        TimeSoup = SavedUpgrades.Seconds(nameof(TimeSoup), SushiTime);
        TimeTea = SavedUpgrades.Seconds(nameof(TimeTea), SushiTime);
    }

    static void LoadSeafood()
    {
        // The 2 in SoupUp2 and TimeSoup2 separates them from the sushi kitchen's SoupUp and
        // TimeSoup, in the fields as well as in the saved keys.
        SoupUp2 = Level(nameof(SoupUp2));
        Soda3Up = Level(nameof(Soda3Up));
        FishUp = Level(nameof(FishUp));
        ShrimpUp = Level(nameof(ShrimpUp));
        LemondUp = Level(nameof(LemondUp));
        SaladsUp = Level(nameof(SaladsUp));
        MazineUp = Level(nameof(MazineUp));
        CokeMachineUp = Level(nameof(CokeMachineUp));
        Lettuce2Up = Level(nameof(Lettuce2Up));
        SoupMachineUp = Level(nameof(SoupMachineUp));
        TimeShrimp = SavedUpgrades.Seconds(nameof(TimeShrimp), UsualTime);
        TimeFish = SavedUpgrades.Seconds(nameof(TimeFish), UsualTime);
        TimeMachinCoke = SavedUpgrades.Seconds(nameof(TimeMachinCoke), UsualTime);
        TimeSoup2 = SavedUpgrades.Seconds(nameof(TimeSoup2), UsualTime);
    }

    static void LoadPizza()
    {
        PeppersUp = Level(nameof(PeppersUp));
        ChickenUp = Level(nameof(ChickenUp));
        ChickenMachineUp = Level(nameof(ChickenMachineUp));
        BunPizzaUp = Level(nameof(BunPizzaUp));
        PepperoniUp = Level(nameof(PepperoniUp));
        MozarellaUp = Level(nameof(MozarellaUp));
        SauceUp = Level(nameof(SauceUp));
        SodaPizzaUp = Level(nameof(SodaPizzaUp));
        MushroomsUp = Level(nameof(MushroomsUp));
        MSodaPizzaUp = Level(nameof(MSodaPizzaUp));
        TimePizzaMachine = SavedUpgrades.Seconds(nameof(TimePizzaMachine), UsualTime);
        TimeChicken = SavedUpgrades.Seconds(nameof(TimeChicken), UsualTime);
        TimeSodaPizza = SavedUpgrades.Seconds(nameof(TimeSodaPizza), UsualTime);
    }

    static void LoadSandwich()
    {
        // The donut machine's level is saved under a key that does not match its field; the rest
        // of this kitchen uses the field names.
        DonutMachine7Up = Level("DonutPan7");
        Donut7Up = Level(nameof(Donut7Up));
        Bun7Up = Level(nameof(Bun7Up));
        Soda7Up = Level(nameof(Soda7Up));
        MachineSoda7Up = Level(nameof(MachineSoda7Up));
        Salad7Up = Level(nameof(Salad7Up));
        Meat7Up = Level(nameof(Meat7Up));
        Cheese7Up = Level(nameof(Cheese7Up));
        Tomato7Up = Level(nameof(Tomato7Up));
        Soup7Up = Level(nameof(Soup7Up));
        MachineSoup7Up = Level(nameof(MachineSoup7Up));
        // These times are starting values: LoadDbSubWay passes the same four fields by reference
        // to Read, which can replace them.
        TimeSoda7 = SavedUpgrades.Seconds(nameof(TimeSoda7), UsualTime);
        TimeBun7 = SavedUpgrades.Seconds(nameof(TimeBun7), UsualTime);
        TimeDonut7 = SavedUpgrades.Seconds(nameof(TimeDonut7), UsualTime);
        TimeSoup7 = SavedUpgrades.Seconds(nameof(TimeSoup7), UsualTime);
    }
}
