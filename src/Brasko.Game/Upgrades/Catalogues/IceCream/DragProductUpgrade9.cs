/*
 * Defines the upgrades of the ice-cream parlour and the slot that stands for one of them. The
 * waffle and cookie pans and dishes keep their live counts in GameSetting fields that other
 * restaurants' catalogues use too, so the separate saved keys are what tell the kitchens apart.
 * With ValueSource.Saved, Load overwrites such a field from this restaurant's key, or with the
 * start value when there is no key.
 */
using static Brasko.Game.Upgrades.Product_Type9;

namespace Brasko.Game.Upgrades;

/// <summary>An upgrade of the ice-cream parlour.</summary>
public sealed class DragProductUpgrade9(UpgradeItem item) : UpgradeSlot(Catalogue, item)
{
    /// <summary>
    /// Items keep the default start and step of 1, so a value equals its rank. Pan and plate
    /// pictures have no {0}, so the same sprite is drawn once, twice, then three times. The others
    /// are drawn once with the rank in the name: Sauce at level 2 gives sauce2.
    /// </summary>
    public static readonly UpgradeCatalogue Catalogue = new(
        Restaurant.IceCream, ValueSource.Saved, item => new DragProductUpgrade9(item), () => new SetInforProduct9(),
    [
        new(WafflePan, UpgradeKind.Pan, 1, "IceCreamPanWaffle", () => ref GameSetting.Round_Pan_Num, "item107", "pan-waffle")
            { CookTime = new("IceCreamTimeWaffle", seconds => CreamData.TimeWaffle = seconds) },
        new(WaffleDish, UpgradeKind.Plate, 6, "IceCreamDishWaffle", () => ref GameSetting.Dish_Bugger_Num, "item105",
            "dish-waffle"),
        new(Waffle, UpgradeKind.Ingredient, 2, "IceCreamWaffleUp", () => ref CreamData.WaffleUp, "item111", "waffle-bowl{0}"),
        new(CreamWaffle, UpgradeKind.Ingredient, 5, "IceCreamCreamWaffleUp", () => ref CreamData.CreamWaffleUp,
            "item112", "cream{0}"),
        new(Sauce, UpgradeKind.Ingredient, 3, "IceCreamSauceUp", () => ref CreamData.SauceUp, "item116", "sauce{0}"),
        new(Cherry, UpgradeKind.Ingredient, 4, "IceCreamCherryUp", () => ref CreamData.CherryUp, "item117", "cherry{0}"),
        new(CookieDough, UpgradeKind.Ingredient, 9, "IceCreamCookieUp", () => ref CreamData.CookieUp, "item109", "btnCookie{0}"),
        new(CookiePan, UpgradeKind.Pan, 7, "IceCreamPanCookie", () => ref GameSetting.Square_Pan_Num, "item108", "pan-cookie")
            { CookTime = new("IceCreamTimeCookie", seconds => CreamData.TimeCookie = seconds) },
        new(CookieDish, UpgradeKind.Plate, 8, "IceCreamDishCookie", () => ref GameSetting.Dish_Hotdog_Num, "item106",
            "dish-cookie"),
        new(CreamCookie, UpgradeKind.Ingredient, 10, "IceCreamCreamCookieUp", () => ref CreamData.CreamCookieUp,
            "item113", "cream-cookie{0}"),
        new(Chocolate, UpgradeKind.Ingredient, 11, "IceCreamChocolateUp", () => ref CreamData.ChocolateUp, "item115",
            "chocolate{0}"),
        new(Sprinkes, UpgradeKind.Ingredient, 12, "IceCreamSprinkesUp", () => ref CreamData.SprinkesUp, "item114", "sprinkes{0}"),
        new(BeerMachine, UpgradeKind.Machine, 13, "IceCreamBeerMachineUp", () => ref CreamData.BeerMachineUp, "item118",
            "beer-machine{0}")
            { CookTime = new("IceCreamTimeBeer", seconds => CreamData.TimeBeer = seconds) },
        new(Beer, UpgradeKind.Ingredient, 14, "IceCreamBeerUp", () => ref CreamData.BeerUp, "item119", "beer{0}"),
    ]);

    /// <summary>
    /// This has no bearing on the catalogue's own check: HasUpgradeWithinReach still tests
    /// levelUnlock and the gem price of these items.
    /// </summary>
    protected override bool ShowsLockAndGems => false;
}
