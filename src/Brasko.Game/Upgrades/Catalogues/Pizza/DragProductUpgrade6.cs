/*
 * Holds the pizzeria's upgrade catalogue and the slot rules that differ from the base slot. The
 * source is SavedElseLive: where a key exists, Load copies it into the live field, and where none
 * does, it saves the live value under that key. A first visit with MozarellaUp live at 2 therefore
 * stores 2, and later visits read it back. StoredRank arrives at the same rank without writing.
 */
using static Brasko.Game.Upgrades.Product_Type6;

namespace Brasko.Game.Upgrades;

/// <summary>An upgrade of the pizzeria.</summary>
public sealed class DragProductUpgrade6(UpgradeItem item) : UpgradeSlot(Catalogue, item)
{
    /// <summary>
    /// The rank comes first in these sprite names, so Sauce at level 2 gives 2sauce. The keys do
    /// not name the restaurant, so a new one must not match a key of another catalogue.
    /// </summary>
    public static readonly UpgradeCatalogue Catalogue = new(
        Restaurant.Pizza, ValueSource.SavedElseLive, item => new DragProductUpgrade6(item), () => new SetInforProduct6(),
    [
        new(OvenPizza, UpgradeKind.Pan, 1, "OvenPizza", () => ref GameSetting.Square_Pan_Num, "929", "oven")
            { CookTime = new("TimePizzaMachine", seconds => GameSetting.TimePizzaMachine = seconds) },
        new(DishPizza, UpgradeKind.Plate, 3, "DishPizza", () => ref GameSetting.Dish_Hotdog_Num, "item90", "dish"),
        new(BunPizza, UpgradeKind.Ingredient, 2, "BunPizzaUp", () => ref GameSetting.BunPizzaUp, "item84", "{0}bun"),
        new(Mozarella, UpgradeKind.Ingredient, 6, "MozarellaUp", () => ref GameSetting.MozarellaUp, "item80", "{0}mozarella"),
        new(Sauce, UpgradeKind.Ingredient, 7, "SauceUp", () => ref GameSetting.SauceUp, "931", "{0}sauce"),
        new(Cola, UpgradeKind.Ingredient, 8, "SodaPizzaUp", () => ref GameSetting.SodaPizzaUp, "938", "{0}soda"),
        new(ColaMachine, UpgradeKind.Machine, 9, "MSodaPizzaUp", () => ref GameSetting.MSodaPizzaUp, "939", "{0}soda-machine")
            { CookTime = new("TimeSodaPizza", seconds => GameSetting.TimeSodaPizza = seconds) },
        new(ChickenMachine, UpgradeKind.Machine, 10, "ChickenMachineUp", () => ref GameSetting.ChickenMachineUp, "940",
            "{0}chicken-machine")
            { CookTime = new("TimeChicken", seconds => GameSetting.TimeChicken = seconds) },
        new(Peppers, UpgradeKind.Ingredient, 5, "PeppersUp", () => ref GameSetting.PeppersUp, "933", "{0}peppers"),
        new(Pepperoni, UpgradeKind.Ingredient, 12, "PepperoniUp", () => ref GameSetting.PepperoniUp, "934", "{0}pepperoni"),
        new(Mushrooms, UpgradeKind.Ingredient, 4, "MushroomsUp", () => ref GameSetting.MushroomsUp, "935", "{0}mushrooms"),
        new(Chicken, UpgradeKind.Ingredient, 11, "ChickenUp", () => ref GameSetting.ChickenUp, "937", "{0}chicken"),
    ]);

    /// <summary>
    /// HasUpgradeWithinReach does not consult this and weighs the full coin and gem price.
    /// </summary>
    protected override bool ForgivesTeaserPrice => true;

    /// <summary>
    /// False for the oven alone, because it is the first entry of the catalogue. Putting another
    /// item first would pass the exception on to that item.
    /// </summary>
    protected override bool PulsesWhenBought => Item != Catalogue.Items[0];
}
