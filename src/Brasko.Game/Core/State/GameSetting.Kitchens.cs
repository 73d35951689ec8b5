namespace Brasko.Game.Core;

// Copies of the saved upgrade levels (...Up), with the coins per item and the seconds of cooking that follow from them.
// The cake shop, mexican, donut and ice-cream kitchens keep theirs in records of their own.
public static partial class GameSetting
{
    /// <summary>How many pans and plates of the first and second kind the loaded kitchen has, whichever it is.</summary>
    public static int Round_Pan_Num, Square_Pan_Num, Dish_Bugger_Num, Dish_Hotdog_Num;

    // Burger.
    public static int MeatUp, BurgerUp, BaconUp, TomatoUp, LettuceUp, CheeseUp, SodaUp, CokeUp;
    public static int PriceMeat, PriceBurger, PriceTomato, PriceLettuce, PriceChesse, PriceSoda, PriceBacon;
    public static float TimeMeat, TimeSoda, TimeFried;
    public static int TimeBurger = 7, TimeHotdog = 7;

    // Sushi.
    public static int RiceUp, SeaweedUp, AvocadoUp, TunaUp, SalmonUp, GingerUp, WasabiUp, OnionUp, TeaUp, TeaMachineUp;
    public static int SoupUp, PanSushiUp, PanSoupUp;
    public static int PriceRice, PriceSeaWeed, PriceAvocado, PriceTuna, PriceSalmon, PriceGinger, PriceWasabi, PriceOnion;
    public static int PriceTea, PriceSoup;
    public static int TimeRice, TimeSoup, TimeTea;

    // Seafood.
    public static int FishUp, ShrimpUp, SoupUp2, Soda3Up, LemondUp, SaladsUp, MazineUp, CokeMachineUp, Lettuce2Up, SoupMachineUp;
    public static int PriceFish, PriceShrimp, PriceSalads, PriceLemond, PriceMazine, PriceCoke, PriceLettuce2, PriceSoup2;
    public static int TimeFish = 5, TimeShrimp = 5, TimeMachinCoke = 5, TimeSoup2 = 5;

    // Pizza.
    public static int PeppersUp, ChickenUp, ChickenMachineUp, BunPizzaUp, PepperoniUp, MozarellaUp, SauceUp, SodaPizzaUp;
    public static int MushroomsUp, MSodaPizzaUp;
    public static int PricePeppers, PriceChicken, PricePepperoni, PriceMozarella, PriceMushrooms, PriceSauce, PriceBunPizza;
    public static int PriceSodaPizza;
    public static int TimePizzaMachine = 5, TimeChicken = 5, TimeSodaPizza = 5;

    // Sandwich shop.
    public static int Donut7Up, DonutMachine7Up, Bun7Up, Soda7Up, MachineSoda7Up, Salad7Up, Meat7Up, Cheese7Up, Tomato7Up;
    public static int Soup7Up, MachineSoup7Up;
    public static int PriceDonut7, PriceSalad7, PriceTomato7, PriceMeat7, PriceCheese7, PriceBun7, PriceSoda7, PriceSoup7;
    public static int TimeDonut7 = 5, TimeSoda7 = 5, TimeBun7 = 5, TimeSoup7 = 5;

    public static int CoffeMachineUp;

    /// <summary>Whether every upgrade of the restaurant with this shop code is at the top level.</summary>
    /// <remarks>Only the first eight are tested; any other code answers true.</remarks>
    public static bool isFullUpgradeInRestaurant(int indexRes) =>
        indexRes < Restaurant.Burger.ShopCode || indexRes > Restaurant.Seafood.ShopCode
        || Restaurant.ByShopCode(indexRes).UpgradeKeys.All(key => Prefs.GetInt(key) >= GameConstan.MaxUpgrade);

    public static bool isFullUpgradeResCurrent() =>
        isFullUpgradeInRestaurant(Math.Min(Restaurant.Current.ShopCode, Restaurant.Seafood.ShopCode));
}
