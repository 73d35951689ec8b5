/*
 * Sets up the sushi bar's upgrades, with rules of its own for pans and plates. The catalogue
 * source is Live, so Load does nothing for an item unless it names another source, as the two pans
 * do with Saved. Raise saves the new value in either case. The pans hold more portions instead of
 * growing in number, and the plates skip a count on the way up.
 */
using static Brasko.Game.Upgrades.Product_Type4;

namespace Brasko.Game.Upgrades;

/// <summary>An upgrade of the sushi bar.</summary>
public sealed class DragProductUpgrade4(UpgradeItem item) : UpgradeSlot(Catalogue, item)
{
    /// <summary>
    /// Plates go 1, 2, 4: Next turns 2 + 1 into 4, so Top is 4 as well. RankOf then gives 4, one
    /// past the third rank, which IsAtMaximum accepts with its &gt;= test and PictureAt clamps
    /// back.
    /// </summary>
    public static readonly UpgradeCatalogue Catalogue = new(
        Restaurant.Sushi, ValueSource.Live, item => new DragProductUpgrade4(item), () => new SetInfoProduct4(),
    [
        new(PanSushi, UpgradeKind.Pan, 1, "PanSushiUp", () => ref GameSetting.PanSushiUp, "627", "rice-pan{0}")
        {
            // PanSushiUp counts portions in one pan, so value 2 draws rice-pan2 once and
            // CountsPortions marks the number as portions.
            CookTime = new("TimeRice", seconds => GameSetting.TimeRice = seconds),
            Source = ValueSource.Saved, Copies = _ => 1, CountsPortions = true,
        },
        new(DishSushi, UpgradeKind.Plate, 2, "DishSushiUp", () => ref GameSetting.Dish_Bugger_Num, "item25", "dish{0}")
            { Next = count => SkipThree(count + 1), Shown = SkipThree },
        new(Rice, UpgradeKind.Ingredient, 3, "RiceUp", () => ref GameSetting.RiceUp, "item26", "rice{0}"),
        new(Seaweed, UpgradeKind.Ingredient, 4, "SeaweedUp", () => ref GameSetting.SeaweedUp, "item32", "seaweed{0}"),
        new(Tuna, UpgradeKind.Ingredient, 5, "TunaUp", () => ref GameSetting.TunaUp, "item27", "tuna{0}"),
        new(Salmon, UpgradeKind.Ingredient, 6, "SalmonUp", () => ref GameSetting.SalmonUp, "item28", "salmon{0}"),
        new(Avocado, UpgradeKind.Ingredient, 7, "AvocadoUp", () => ref GameSetting.AvocadoUp, "item31", "avocado{0}"),
        new(Wasabi, UpgradeKind.Ingredient, 8, "WasabiUp", () => ref GameSetting.WasabiUp, "item35", "wasabi{0}"),
        new(Ginger, UpgradeKind.Ingredient, 9, "GingerUp", () => ref GameSetting.GingerUp, "638", "ginger{0}"),
        new(PanSoup, UpgradeKind.Pan, 10, "PanSoupUp", () => ref GameSetting.PanSoupUp, "item29", "soup-pan{0}")
        {
            // One pot, which fills a bowl more at each rank.
            CookTime = new("TimeSoup", seconds => GameSetting.TimeSoup = seconds),
            Source = ValueSource.Saved, Copies = _ => 1, CountsPortions = true,
        },
        new(Soup, UpgradeKind.Ingredient, 11, "SoupUp", () => ref GameSetting.SoupUp, "632", "soup{0}"),
        new(Onion, UpgradeKind.Ingredient, 12, "OnionUp", () => ref GameSetting.OnionUp, "item30", "onion{0}"),
        new(Tea, UpgradeKind.Ingredient, 13, "TeaUp", () => ref GameSetting.TeaUp, "723", "tea{0}"),
        new(TeaMachine, UpgradeKind.Machine, 14, "TeaMachineUp", () => ref GameSetting.TeaMachineUp, "724", "tea-machine{0}")
            { CookTime = new("TimeTea", seconds => GameSetting.TimeTea = seconds) },
    ]);

    /// <summary>
    /// Changes 3 to 4 and leaves other counts alone, so applying it twice does no harm.
    /// </summary>
    static int SkipThree(int plates) => plates == 3 ? 4 : plates;
}
