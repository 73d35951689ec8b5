/*
 * Checks prices, cook times, stage goals and tuning values by column position. Check covers the
 * tables that belong to one kitchen and is called for each; CheckShared covers the tables common
 * to the game and is called once, after them.
 */
namespace Brasko.ContentBuild;

/// <summary>The rules of upgrades, decorations, endless stages and tuning values.</summary>
static class PriceRules
{
    const int ShortestCookTime = 2;

    public static void Check(Kitchen kitchen, Database levels, Problems problems)
    {
        foreach (var row in levels[kitchen.UpgradeTable].Rows)
        {
            var (product, value, gems) = (row.Int(0), row.Int(2), row.Int(6));
            problems.Require(!kitchen.Cookers.Contains(product) || value >= ShortestCookTime, row,
                $"cooking takes at least {ShortestCookTime} seconds");
            // A kitchen that sets no Slowest has (0, 0) here, so its real products, numbered from
            // 1, are not limited.
            problems.Require(product != kitchen.Slowest.Product || value <= kitchen.Slowest.Seconds, row,
                $"this machine takes at most {kitchen.Slowest.Seconds} seconds");
            problems.Require(kitchen != Kitchen.IceCream || gems == 0, row, "ice-cream upgrades have no gem price");
        }

        foreach (var row in levels[kitchen.DecorateTable].Rows.Where(row => row.Int(1) > 0))
        {
            bool isLessonGift = kitchen == Kitchen.Burger && row.Int(0) == 1 && row.Int(1) == 1;
            // Exactly one of the two prices must be above 0, so both and neither fail. The first
            // Burger decoration is let through because a lesson gives it away.
            problems.Require(isLessonGift || row.Int(3) > 0 != row.Int(4) > 0, row, "a decoration costs either coins or gems");
        }

        var stages = levels[kitchen.StageTable];
        // Starts at 2 because each stage is compared with the one before; equal goals fail.
        for (int stage = 2; stage <= ShapeRules.Stages; stage++)
            problems.Require(stages.Find(stage).Int(3) > stages.Find(stage - 1).Int(3), stages.Find(stage), "stage goals rise");
    }

    public static void CheckShared(Database levels, Problems problems)
    {
        var tuning = levels["SingleParams"].Find(1);
        problems.Require(tuning.Real(2) > 0 && new[] { 6, 7, 8 }.All(column => tuning.Int(column) > 0), tuning,
            "the combo window and the combo rewards have no defaults");
        foreach (var row in levels["PriceBoost"].Rows)
            problems.Require(Enumerable.Range(1, 7).All(column => row.Int(column) > 0), row, "boost prices have no defaults");
        // Equal neighbours pass, so 5, 5, 10 is accepted, but the first target must be above 0.
        foreach (var row in levels["Achivement"].Rows)
            problems.Require(row.Int(3) > 0 && row.Int(3) <= row.Int(4) && row.Int(4) <= row.Int(5), row, "tier targets ascend");

        var newest = levels["NewVersion"].Find(1);
        string version = typeof(PriceRules).Assembly.GetName().Version!.ToString(3);
        problems.Require(newest.Text(3) == version, newest, $"the game would ask for an update of itself: it is {version}");
    }
}
