/*
 * Gives the sandwich shop its upgrade catalogue, in which the saved count and the number told to
 * the player can differ. Items follow SavedElseLive unless they set their own Source; the subway
 * pan and dish use Live, so Load leaves their counters as they stand, while Raise still saves
 * them. Next moves the stored value, Shown turns it into the number to tell, and Copies into how
 * often the sprite is drawn.
 */
using static Brasko.Game.Upgrades.Product_Type7;

namespace Brasko.Game.Upgrades;

/// <summary>An upgrade of the sandwich shop.</summary>
public sealed class DragProductUpgrade7(UpgradeItem item) : UpgradeSlot(Catalogue, item)
{
    /// <summary>
    /// The subway dish has one sprite for all ranks, so Copies and Shown both add the extra board:
    /// counts 1, 2 and 3 are drawn and told as 2, 3 and 4. The donut dish keeps the defaults, and
    /// its count is used unchanged.
    /// </summary>
    public static readonly UpgradeCatalogue Catalogue = new(
        Restaurant.Sandwich, ValueSource.SavedElseLive, item => new DragProductUpgrade7(item), () => new SetInforProduct7(),
    [
        new(SubwayPan, UpgradeKind.Pan, 1, "SubwayPan", () => ref GameSetting.Round_Pan_Num, "973", "oven{0}")
        {
            // Counts 1, 2 and 3 are told as 2, 3 and 4 slots, but one oven is drawn, since the
            // rank already selects oven1 to oven3.
            CookTime = new("TimeBun7", seconds => GameSetting.TimeBun7 = seconds),
            Source = ValueSource.Live, Copies = _ => 1, Shown = OneMore,
        },
        new(DonutPan, UpgradeKind.Pan, 2, "DonutPan7", () => ref GameSetting.Square_Pan_Num, "972", "panDonut{0}")
            // Each rank's picture already holds as many woks as the kitchen then has.
            { CookTime = new("TimeDonut7", seconds => GameSetting.TimeDonut7 = seconds), Copies = _ => 1 },
        new(SubwayDish, UpgradeKind.Plate, 3, "SubwayDish", () => ref GameSetting.Dish_Bugger_Num, "item66", "dish-subway")
            { Source = ValueSource.Live, Copies = OneMore, Shown = OneMore, Tray = "tray" },
        new(DonutDish, UpgradeKind.Plate, 4, "DishDonut7", () => ref GameSetting.Dish_Hotdog_Num, "item70", "dish-donut")
            { Tray = "tray2" },
        new(Bun, UpgradeKind.Ingredient, 5, "Bun7Up", () => ref GameSetting.Bun7Up, "item67", "btnBun{0}"),
        new(Donut, UpgradeKind.Ingredient, 6, "Donut7Up", () => ref GameSetting.Donut7Up, "969", "btnDonut{0}"),
        new(Meat, UpgradeKind.Ingredient, 7, "Meat7Up", () => ref GameSetting.Meat7Up, "967", "btnMeat{0}"),
        new(Cola, UpgradeKind.Ingredient, 8, "Soda7Up", () => ref GameSetting.Soda7Up, "971", "soda{0}"),
        new(ColaMachine, UpgradeKind.Machine, 9, "MachineSoda7Up", () => ref GameSetting.MachineSoda7Up, "974", "sodaMachine{0}")
            { CookTime = new("TimeSoda7", seconds => GameSetting.TimeSoda7 = seconds) },
        new(SoupMachine, UpgradeKind.Machine, 10, "MachineSoup7Up", () => ref GameSetting.MachineSoup7Up, "975", "soupMachine{0}")
            { CookTime = new("TimeSoup7", seconds => GameSetting.TimeSoup7 = seconds) },
        new(Salad, UpgradeKind.Ingredient, 11, "Salad7Up", () => ref GameSetting.Salad7Up, "965", "btnSalad{0}"),
        new(Cheese, UpgradeKind.Ingredient, 12, "Cheese7Up", () => ref GameSetting.Cheese7Up, "966", "btnCheese{0}"),
        new(Tomato, UpgradeKind.Ingredient, 13, "Tomato7Up", () => ref GameSetting.Tomato7Up, "968", "btnTomato{0}"),
        new(Soup, UpgradeKind.Ingredient, 14, "Soup7Up", () => ref GameSetting.Soup7Up, "970", "soup{0}"),
    ]);

    /// <summary>
    /// The catalogue's reach check takes no account of this.
    /// </summary>
    protected override bool ForgivesTeaserPrice => true;

    // The kitchen has one oven slot and one board more than is saved.
    static int OneMore(int count) => count + 1;
}
