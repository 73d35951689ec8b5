/*
 * Describes the cake shop's upgrades as data and leaves the behaviour of a slot to UpgradeSlot.
 * Each entry ties a product to its kind, a key, a reference to the static field with its value,
 * and a picture name. The catalogue also holds the two factories that create this shop's slots and
 * its purchase popup. The factories are lambdas because a slot passes Catalogue to its base, and
 * that field is still null while its own initializer runs.
 */
using static Brasko.Game.Upgrades.Product_Type8;

namespace Brasko.Game.Upgrades;

/// <summary>An upgrade of the cake shop.</summary>
public sealed class DragProductUpgrade8(UpgradeItem item) : UpgradeSlot(Catalogue, item)
{
    /// <summary>
    /// The pan and plate entries refer to fields of GameSetting that are not the cake shop's own:
    /// PanCake and the burger diner's Round_Pan both point at Round_Pan_Num, so only the keys,
    /// CakeShopPanVanillaUp and Pan1, tell them apart. The third arguments run from 1 to 14 without
    /// a repeat, though not in the order of the list, so a new entry needs a free number. Entries
    /// with a CookTime also carry a setter that writes the seconds into CakeShopData.
    /// </summary>
    public static readonly UpgradeCatalogue Catalogue = new(
        Restaurant.CakeShop, ValueSource.Saved, item => new DragProductUpgrade8(item), () => new SetInforProduct8(),
    [
        new(PanCake, UpgradeKind.Pan, 3, "CakeShopPanVanillaUp", () => ref GameSetting.Round_Pan_Num, "item13", "pan-cake")
            { CookTime = new("CakeShopTimeVanilla", seconds => CakeShopData.TimeVanilla = seconds) },
        new(PanCanolli, UpgradeKind.Pan, 13, "CakeShopPanCanolli", () => ref GameSetting.Square_Pan_Num, "716", "pan-canolli{0}")
        {
            // The kitchen always has the one cannoli pan; its ranks only make it faster.
            CookTime = new("CakeShopTimeCanolli", seconds => CakeShopData.TimeCanolli = seconds),
            ShowsCount = false, Copies = _ => 1,
        },
        new(DishCake, UpgradeKind.Plate, 2, "CakeShopDishCakeUp", () => ref GameSetting.Dish_Bugger_Num, "item12", "dish-cake"),
        new(DishCanolli, UpgradeKind.Plate, 14, "CakeShopDishCanolliUp", () => ref GameSetting.Dish_Hotdog_Num, "item16",
            "dish-canolli"),
        new(Vanilla, UpgradeKind.Ingredient, 1, "CakeShopVanillaUp", () => ref CakeShopData.VanillaUp, "item11", "vanilla{0}"),
        new(PinkIcing, UpgradeKind.Ingredient, 9, "CakeShopPinkUp", () => ref CakeShopData.PinkUp, "item20", "pink{0}"),
        new(ChocolateIcing, UpgradeKind.Ingredient, 10, "CakeShopChocolateIcingUp", () => ref CakeShopData.ChocolateIcingUp,
            "item18", "socola{0}"),
        new(WhiteIcing, UpgradeKind.Ingredient, 11, "CakeShopWhiteUp", () => ref CakeShopData.WhiteUp, "item22", "white{0}"),
        new(Strawberry, UpgradeKind.Ingredient, 6, "CakeShopStrawBerryUp", () => ref CakeShopData.StrawBerryUp,
            "item19", "strawberry{0}"),
        new(ChocolateFlake, UpgradeKind.Ingredient, 7, "CakeShopChocolateFlakeUp", () => ref CakeShopData.ChocolateFlakeUp,
            "item21", "flake{0}"),
        new(Blueburry, UpgradeKind.Ingredient, 8, "CakeShopBlueBurryUp", () => ref CakeShopData.BlueBurryUp,
            "item23", "blueberry{0}"),
        new(Cream, UpgradeKind.Ingredient, 4, "CakeShopCreamUp", () => ref CakeShopData.CreamUp, "item14", "cream{0}"),
        new(CreamMachine, UpgradeKind.Machine, 5, "CakeShopCreamMachineUp", () => ref CakeShopData.CreamMachineUp,
            "item15", "cream-machine{0}")
            { CookTime = new("CakeShopTimeCream", seconds => CakeShopData.TimeCream = seconds) },
        new(Canolli, UpgradeKind.Ingredient, 12, "CakeShopCanolliUp", () => ref CakeShopData.CanolliUp, "item17",
            "btnCanolli{0}"),
    ]);
}
