/*
 * Describes the upgrades of the mexican restaurant as data, which the shared catalogue and item
 * code then work on. To see whether something can be bought, HasUpgradeWithinReach takes an item's
 * stored rank, finds the table row for its Product at rank + 1 and weighs that price against the
 * wallet. Raise then moves the live value and its saved key one step on. For the pans and
 * machines, it also stores the new seconds under a second key.
 */
using static Brasko.Game.Upgrades.Product_Type1;

namespace Brasko.Game.Upgrades;

/// <summary>An upgrade of the mexican restaurant.</summary>
public sealed class DragProductUpgrade1(UpgradeItem item) : UpgradeSlot(Catalogue, item)
{
    /// <summary>
    /// Product ids do not follow the list: Burrito is 17, Rice at the end is 5, and 12 is not used.
    /// A wrong id makes UpgradeRows.Find return null or another item's row. The keys are what saved
    /// games hold, so MexicanGuacamolUp has to keep its spelling; under a new key Load would fall
    /// back to Start. Both dishes draw the same dish-food sprite and differ in id, key and counter.
    /// </summary>
    public static readonly UpgradeCatalogue Catalogue = new(
        Restaurant.Mexican, ValueSource.Saved, item => new DragProductUpgrade1(item), () => new SetInfoProduct1(),
    [
        new(Pan_Burrito, UpgradeKind.Pan, 1, "MexicanPanBurrito", () => ref GameSetting.Round_Pan_Num, "item37", "pan-burrito")
            { CookTime = new("MexicanTimeBurrito", seconds => MexicanData.TimeBurrito = seconds) },
        new(Pan_Taco, UpgradeKind.Pan, 2, "MexicanPanTaco", () => ref GameSetting.Square_Pan_Num, "item1", "pan-taco")
            { CookTime = new("MexicanTimeTaco", seconds => MexicanData.TimeTaco = seconds) },
        new(Dish_Burrito, UpgradeKind.Plate, 3, "MexicanDishBurrito", () => ref GameSetting.Dish_Bugger_Num,
            "item38", "dish-food"),
        new(Dish_Taco, UpgradeKind.Plate, 4, "MexicanDishTaco", () => ref GameSetting.Dish_Hotdog_Num, "item44", "dish-food"),
        new(Burrito, UpgradeKind.Ingredient, 17, "MexicanBurritoUp", () => ref MexicanData.BurritoUp, "item39", "btnBurrito{0}"),
        new(Taco, UpgradeKind.Ingredient, 6, "MexicanTacoUp", () => ref MexicanData.TacoUp, "item45", "btnTaco{0}"),
        new(Cheese, UpgradeKind.Ingredient, 7, "MexicanCheeseUp", () => ref MexicanData.CheeseUp, "item52", "btnCheese{0}"),
        new(Tomato, UpgradeKind.Ingredient, 16, "MexicanTomatoUp", () => ref MexicanData.TomatoUp, "item51", "tomato{0}"),
        new(MeatTaco, UpgradeKind.Ingredient, 11, "MexicanMeatTacoUp", () => ref MexicanData.MeatTacoUp, "item46",
            "meat-taco{0}"),
        new(MeatBurrito, UpgradeKind.Ingredient, 8, "MexicanMeatBurritoUp", () => ref MexicanData.MeatBurritoUp,
            "item40", "meat-burrito{0}"),
        new(GuacamoleMachine, UpgradeKind.Machine, 15, "MexicanGuacamolMachineUp", () => ref MexicanData.GuacamolMachineUp,
            "item49", "btnGuacamole{0}")
            { CookTime = new("MexicanTimeMachineGuacamol", seconds => MexicanData.TimeMachineGuacamol = seconds) },
        new(Salad, UpgradeKind.Ingredient, 9, "MexicanSaladUp", () => ref MexicanData.SaladUp, "item50", "salad{0}"),
        new(Guacamole, UpgradeKind.Ingredient, 10, "MexicanGuacamolUp", () => ref MexicanData.GuacamolUp, "item48",
            "guacamol{0}"),
        new(Soda, UpgradeKind.Ingredient, 13, "MexicanSodaUp", () => ref MexicanData.SodaUp, "item101", "soda{0}"),
        new(SodaMachine, UpgradeKind.Machine, 14, "MexicanSodaMachineUp", () => ref MexicanData.SodaMachineUp, "item100",
            "cola-machine{0}")
            { CookTime = new("MexicanTimeSoda", seconds => MexicanData.TimeSoda = seconds) },
        new(Rice, UpgradeKind.Ingredient, 5, "MexicanRiceUp", () => ref MexicanData.RiceUp, "item26", "rice{0}"),
    ]);
}
