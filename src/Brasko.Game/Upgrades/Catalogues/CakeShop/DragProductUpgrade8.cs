using static Brasko.Game.Upgrades.Product_Type8;
using static Brasko.Game.Upgrades.UpgradeKind;

namespace Brasko.Game.Upgrades;

/// <summary>An upgrade of the cake shop.</summary>
public sealed class DragProductUpgrade8(UpgradeItem item) : UpgradeSlot(Catalogue, item)
{
    public static readonly UpgradeCatalogue Catalogue = new(
        Restaurant.CakeShop, ValueSource.Saved, item => new DragProductUpgrade8(item), () => new SetInforProduct8(),
    [
        new(PanCake, Pan, 3, "CakeShopPanVanillaUp", () => ref GameSetting.Round_Pan_Num, "item13", "pan-cake")
            { CookTime = new("CakeShopTimeVanilla", seconds => CakeShopData.TimeVanilla = seconds) },
        new(PanCanolli, Pan, 13, "CakeShopPanCanolli", () => ref GameSetting.Square_Pan_Num, "716", "pan-canolli{0}")
            { CookTime = new("CakeShopTimeCanolli", seconds => CakeShopData.TimeCanolli = seconds), ShowsCount = false },
        new(DishCake, Plate, 2, "CakeShopDishCakeUp", () => ref GameSetting.Dish_Bugger_Num, "item12", "dish-cake"),
        new(DishCanolli, Plate, 14, "CakeShopDishCanolliUp", () => ref GameSetting.Dish_Hotdog_Num, "item16", "dish-canolli"),
        new(Vanilla, Ingredient, 1, "CakeShopVanillaUp", () => ref CakeShopData.VanillaUp, "item11", "vanilla{0}"),
        new(PinkIcing, Ingredient, 9, "CakeShopPinkUp", () => ref CakeShopData.PinkUp, "item20", "pink{0}"),
        new(ChocolateIcing, Ingredient, 10, "CakeShopChocolateIcingUp", () => ref CakeShopData.ChocolateIcingUp,
            "item18", "socola{0}"),
        new(WhiteIcing, Ingredient, 11, "CakeShopWhiteUp", () => ref CakeShopData.WhiteUp, "item22", "white{0}"),
        new(Strawberry, Ingredient, 6, "CakeShopStrawBerryUp", () => ref CakeShopData.StrawBerryUp,
            "item19", "upgrade-strawberry{0}"),
        new(ChocolateFlake, Ingredient, 7, "CakeShopChocolateFlakeUp", () => ref CakeShopData.ChocolateFlakeUp,
            "item21", "upgrade-chocolate{0}"),
        new(Blueburry, Ingredient, 8, "CakeShopBlueBurryUp", () => ref CakeShopData.BlueBurryUp,
            "item23", "upgrade-blueburry{0}"),
        new(Cream, Ingredient, 4, "CakeShopCreamUp", () => ref CakeShopData.CreamUp, "item14", "cream{0}"),
        new(CreamMachine, Machine, 5, "CakeShopCreamMachineUp", () => ref CakeShopData.CreamMachineUp,
            "item15", "cream-machine{0}")
            { CookTime = new("CakeShopTimeCream", seconds => CakeShopData.TimeCream = seconds) },
        new(Canolli, Ingredient, 12, "CakeShopCanolliUp", () => ref CakeShopData.CanolliUp, "item17", "btnCanolli{0}"),
    ]);
}
