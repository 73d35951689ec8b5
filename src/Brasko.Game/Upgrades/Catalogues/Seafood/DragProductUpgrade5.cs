/*
 * Lists the seafood restaurant's upgrades, from pans and plates to ingredients and machines.
 * NewSlot wraps an item in a slot, and the item carries the value: its live field is read through
 * a ref delegate, so Load and Raise change the very field in GameSetting and not a copy.
 * SavedElseLive lets a saved key win over that field and fills the key from it when there is none.
 */
using static Brasko.Game.Upgrades.Product_Type5;

namespace Brasko.Game.Upgrades;

/// <summary>An upgrade of the seafood restaurant.</summary>
public sealed class DragProductUpgrade5(UpgradeItem item) : UpgradeSlot(Catalogue, item)
{
    /// <summary>
    /// Pans and plates have a sprite for each rank and are also drawn once per count, so two fish
    /// pans appear as pan-fish2 twice. Names do not always match pictures: Salad draws
    /// sauce-lobster, while Lettuce draws salad. SoupUp2 and TimeSoup2 keep their digit because the
    /// sushi bar saves its soup under SoupUp and TimeSoup.
    /// </summary>
    public static readonly UpgradeCatalogue Catalogue = new(
        Restaurant.Seafood, ValueSource.SavedElseLive, item => new DragProductUpgrade5(item), () => new SetInforProduct5(),
    [
        new(FishPan, UpgradeKind.Pan, 1, "FishPan", () => ref GameSetting.Round_Pan_Num, "881", "pan-fish{0}")
            { CookTime = new("TimeFish", seconds => GameSetting.TimeFish = seconds) },
        new(ShrimpPan, UpgradeKind.Pan, 2, "ShrimpPan", () => ref GameSetting.Square_Pan_Num, "item95", "pan-lobster{0}")
            { CookTime = new("TimeShrimp", seconds => GameSetting.TimeShrimp = seconds) },
        new(FishPlate, UpgradeKind.Plate, 3, "FishPlate", () => ref GameSetting.Dish_Bugger_Num, "item92", "dish-fish{0}"),
        new(ShrimpPlate, UpgradeKind.Plate, 4, "ShrimpPlate", () => ref GameSetting.Dish_Hotdog_Num, "item96", "dish-lobster{0}"),
        new(Fish, UpgradeKind.Ingredient, 5, "FishUp", () => ref GameSetting.FishUp, "674", "fish{0}"),
        new(Shrimp, UpgradeKind.Ingredient, 6, "ShrimpUp", () => ref GameSetting.ShrimpUp, "883", "lobster{0}"),
        new(Mazine, UpgradeKind.Ingredient, 7, "MazineUp", () => ref GameSetting.MazineUp, "item94", "sauce-fish{0}"),
        new(Cola, UpgradeKind.Ingredient, 8, "Soda3Up", () => ref GameSetting.Soda3Up, "item101", "soda{0}"),
        new(ColaMachine, UpgradeKind.Machine, 9, "CokeMachineUp", () => ref GameSetting.CokeMachineUp, "item100",
            "soda-machine{0}")
            { CookTime = new("TimeMachinCoke", seconds => GameSetting.TimeMachinCoke = seconds) },
        new(SoupMachine, UpgradeKind.Machine, 10, "SoupMachineUp", () => ref GameSetting.SoupMachineUp, "item103",
            "soup-machine{0}")
            { CookTime = new("TimeSoup2", seconds => GameSetting.TimeSoup2 = seconds) },
        new(Salad, UpgradeKind.Ingredient, 11, "SaladsUp", () => ref GameSetting.SaladsUp, "item98", "sauce-lobster{0}"),
        new(Lemon, UpgradeKind.Ingredient, 12, "LemondUp", () => ref GameSetting.LemondUp, "item99", "lemon{0}"),
        new(Lettuce, UpgradeKind.Ingredient, 13, "Lettuce2Up", () => ref GameSetting.Lettuce2Up, "670", "salad{0}"),
        new(Soup, UpgradeKind.Ingredient, 14, "SoupUp2", () => ref GameSetting.SoupUp2, "item104", "soup{0}"),
    ]);
}
