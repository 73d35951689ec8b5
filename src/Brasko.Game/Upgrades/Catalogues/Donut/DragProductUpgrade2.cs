/*
 * Lists the upgrades of the donut shop in one static catalogue, which its slots and
 * UpgradeCatalogue.All share. Each item ties a saved key to a live field held by reference: Load
 * fills the field from the key, and Raise steps the field to its next value and saves it. The two
 * delegates create a slot or a popup only when called. By then Catalogue is set, which matters
 * because a slot hands it to its base constructor.
 */
using static Brasko.Game.Upgrades.Product_Type2;

namespace Brasko.Game.Upgrades;

/// <summary>An upgrade of the donut shop.</summary>
public sealed class DragProductUpgrade2(UpgradeItem item) : UpgradeSlot(Catalogue, item)
{
    // The third level fries faster, on the same two pans.
    const int MostPans = 2;

    /// <summary>
    /// Product is the id in the upgrade table, not the place in this list: ChocolateIcing is 6 and
    /// Sugar 5, though the icing comes first. Dishes start at 2, so ranks 1, 2 and 3 mean 2, 3 and
    /// 4 dishes.
    /// </summary>
    public static readonly UpgradeCatalogue Catalogue = new(
        Restaurant.Donut, ValueSource.Saved, item => new DragProductUpgrade2(item), () => new SetInfoProduct2(),
    [
        new(PanDonut, UpgradeKind.Pan, 1, "DonutPanDonut", () => ref GameSetting.Round_Pan_Num, "item53", "pan-donut{0}")
        {
            // The saved value climbs 1, 2, 3 and its rank picks the sprite, while Shown tells the
            // player 1, 2, 2. Copies keeps that sprite from being repeated for each count.
            CookTime = new("DonutTimeDonut", seconds => DonutData.TimeDonutPan = seconds),
            Copies = _ => 1, Shown = level => Math.Min(level, MostPans),
        },
        new(DishDonut, UpgradeKind.Plate, 2, "DonutDishDonut", () => ref GameSetting.Dish_Bugger_Num, "item54", "dish-donut")
            { Start = 2 },
        new(Vanilla, UpgradeKind.Ingredient, 3, "DonutVanillaUp", () => ref DonutData.VanillaUp, "item55", "vanilla-donut{0}"),
        new(Chocolate, UpgradeKind.Ingredient, 4, "DonutChocolateUp", () => ref DonutData.ChocolateUp, "item56",
            "chocolate-donut{0}"),
        new(ChocolateIcing, UpgradeKind.Ingredient, 6, "DonutChocolateIcingUp", () => ref DonutData.ChocolateIcingUp,
            "item58", "chocolate-icing{0}"),
        new(Sugar, UpgradeKind.Ingredient, 5, "DonutSugarUp", () => ref DonutData.SugarUp, "item57", "sugar{0}"),
        new(Jelly, UpgradeKind.Ingredient, 10, "DonutJellyUp", () => ref DonutData.JellyUp, "item60", "jelly{0}"),
        new(Swirl, UpgradeKind.Ingredient, 9, "DonutSwirlUp", () => ref DonutData.SwirlUp, "item59", "swirl{0}"),
        new(CoffeMachine, UpgradeKind.Machine, 11, "DonutCoffeMachineUp", () => ref DonutData.CoffeMachineUp, "item63",
            "coffe-machine{0}")
            { CookTime = new("DonutTimeCoffe", seconds => DonutData.TimeCoffe = seconds) },
        new(Coffe, UpgradeKind.Ingredient, 12, "DonutCoffeUp", () => ref DonutData.CoffeUp, "item64", "coffe{0}"),
        new(HoleMachine, UpgradeKind.Machine, 7, "DonutHoleMachineUp", () => ref DonutData.HoleMachineUp, "item61",
            "hole-machine{0}")
            { CookTime = new("DonutTimeHole", seconds => DonutData.TimeHole = seconds) },
        new(Holes, UpgradeKind.Ingredient, 8, "DonutHoleUp", () => ref DonutData.HoleUp, "item62", "donut-hole{0}"),
    ]);
}
