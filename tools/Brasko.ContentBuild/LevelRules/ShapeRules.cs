/*
 * Checks that the levels tables have the columns and rows the game counts on. Check sends the
 * shared tables, then those of each kitchen, through its local function Shape, which tests the
 * width, then the positions of the key columns, then the set of keys. Each Shape call runs in its
 * own problems.Try, so a missing or misshapen table ends only its own check and the later ones
 * still run. Keys are compared as text, with the values of several columns joined by commas, so
 * the expected keys must be built in just that form.
 */
namespace Brasko.ContentBuild;

/// <summary>The game reads cells by position and some lists by row, so every column and every key must be there.</summary>
static class ShapeRules
{
    public const int Stages = 7;

    static readonly int[] OneToThree = [1, 2, 3];

    static readonly string[] Prizes = ["Coins", "Gems", "TryAgain", "Teflon", "EcoBooster", "InstantCook", "Heart", "Get1Gem"];

    /// <summary>
    /// First and Last both count, and Width is a minimum, so wider tables pass. GiftBoxDecorate
    /// needs the rows 1 to 9, at least 10 columns and IdRestaurant at position 0.
    /// </summary>
    static readonly (string Table, string Key, int First, int Last, int Width)[] Shared =
    [
        ("GiftBoxDecorate", "IdRestaurant", 1, 9, 10), ("Cupcake", "Level", 1, 8, 4),
        ("Achivement", "TypeAchievement", 1, 61, 12), ("DailyTask", "ID", 1, 59, 11), ("DailyHappiness", "Type", 0, 5, 5),
        ("DailyBonus", "Level", 1, 1, 8), ("NewVersion", "Level", 1, 1, 4), ("GameConstant", "Level", 1, 1, 6),
        ("SingleParams", "Level", 1, 2, 18), ("IAP", "Level", 1, 2, 15), ("IAPBundles", "type", 1, 8, 9),
        ("LuckyBoxNew", "Level", 1, 2, 10), ("PriceBoost", "Level", 1, 2, 8), ("PriceNMT", "Level", 1, 1, 16),
        ("DailyRewardIAP", "Level", 1, 2, 10), ("QuestWeekend", "Level", 1, 2, 8), ("DailyTaskReward", "Level", 1, 4, 10),
        ("TimeBurnItem", "Level", 1, 1, 3), ("RewardFreeCoinGem", "Level", 1, 1, 9), ("TimeOfferStarterPack", "Level", 1, 1, 11),
    ];

    public static void Check(Database levels, Problems problems)
    {
        foreach (var (table, key, first, last, width) in Shared)
            Shape(table, width, [key], From(first, last).Select(value => $"{value}"));

        foreach (var kitchen in Kitchen.All)
        {
            Shape(kitchen.LevelTable, 15, ["Level", "Class"], Pairs(kitchen.Levels, OneToThree));
            Shape(kitchen.MenuTable, kitchen.MenuWidth, ["Level", "Class"], Pairs(kitchen.Levels, OneToThree));
            Shape(kitchen.UpgradeTable, 8, ["IdProduct", "Rank"], Pairs(kitchen.Products, OneToThree));
            Shape(kitchen.DecorateTable, 10, ["IdItem", "Rank"], Pairs(From(1, 5), From(0, 3)));
            Shape(kitchen.StageTable, 6, ["Level"], From(1, Stages).Select(stage => $"{stage}"));
            Shape(kitchen.RewardTable, 8, ["Level"], From(1, Stages).Select(stage => $"{stage}"));
        }
        Shape("SpinWheel", 5, ["Item"], [.. Prizes, "FreeSpin"]);
        // With no key columns only the width is checked, so the rows may be any number with any
        // values.
        Shape("MISSION", 7, [], []);
        // These positions count from 0, so PriceGem must be the fourth column.
        problems.Try(() => RequireColumn(levels["SpinWheel"], 3, "PriceGem"));
        problems.Try(() => RequireColumn(levels["SingleParams"], 17, "ExchangeRate"));

        void Shape(string name, int width, string[] keyColumns, IEnumerable<string> keys) => problems.Try(() =>
        {
            var table = levels[name];
            if (table.Columns.Count < width)
                throw table.At.Error($"the game reads {width} columns");
            foreach (var (position, column) in keyColumns.Index())
                RequireColumn(table, position, column);
            if (keyColumns.Length == 0)
                return;

            // Each row takes its key out of this set. A second row with the same key finds it
            // gone, as does a key that was never expected, and whatever is left at the end has no
            // row.
            var missing = keys.ToHashSet();
            foreach (var row in table.Rows)
            {
                // The values are parsed cells, not raw text, so an int cell written 01 still gives
                // the key 1. Key columns must therefore be the leftmost ones, in the order of
                // keyColumns.
                string key = string.Join(",", row.Values.Take(keyColumns.Length));
                problems.Require(missing.Remove(key), row, $"the key {key} is repeated or out of range");
            }
            foreach (string key in missing)
                problems.Add(table.At, $"the row {key} is missing");
        });
    }

    static void RequireColumn(Table table, int position, string name)
    {
        if (table.IndexOf(name) != position)
            throw table.At.Error($"{name} must be column {position}");
    }

    /// <summary>
    /// Both ends count: From(0, 3) gives 0, 1, 2 and 3, since the count is 3 - 0 + 1 = 4.
    /// </summary>
    static IEnumerable<int> From(int first, int last) => Enumerable.Range(first, last - first + 1);

    static IEnumerable<string> Pairs(IEnumerable<int> firsts, IEnumerable<int> seconds) =>
        firsts.SelectMany(first => seconds.Select(second => $"{first},{second}"));
}
