/*
 * Checks that raising one upgrade changes just the prices, times or places that its table row
 * promises. For the last level of a kitchen it measures everything at rank 1, then raises one item
 * at a time and compares a new measurement with that baseline. Upgrades are read from Prefs as a
 * level opens, so Measure opens the level again each time.
 */
namespace Brasko.Game.Tests;

public class UpgradesInPlayTests
{
    [Theory]
    [MemberData(nameof(Kitchens.LastLevels), MemberType = typeof(Kitchens))]
    public void Each_upgrade_alone_changes_the_kitchen_as_its_table_row_says(int level) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.OfLevel(level);
        var before = Measure(game.Preset(level).Upgrade(restaurant, 1));
        foreach (UpgradeItem item in UpgradeCatalogue.Of(restaurant).Items)
        {
            // Going back to rank 1 undoes the item raised in the previous round, so that its
            // effect does not mix with this one.
            game.Upgrade(restaurant, 1);
            Prefs.SetInt(item.Key, item.Next(item.Start));
            var after = Measure(game);
            // An ingredient raises several dishes by the same amount, which Distinct reduces to
            // one value. Two different rises would leave two values and fail the check.
            int[] rises = [.. after.Prices.Zip(before.Prices, (now, then) => now - then).Where(rise => rise != 0).Distinct()];
            int[] newTimes = [.. after.Times.Where(time => time.Value != before.Times[time.Key]).Select(time => time.Value)];

            // One upgrade serves both donut fryers.
            int lines = item.Key == "DonutPanDonut" ? 2 : 1;
            Assert.Equal(item.Kind == UpgradeKind.Ingredient ? [ValueAt(2) - ValueAt(1)] : [], rises);
            Assert.Equal(item.CookTime is null ? [] : Enumerable.Repeat(ValueAt(2), lines), newTimes);
            // Ingredients and items that show no count must add no place. The others add one for
            // each line they serve, so the donut fryers add two.
            Assert.Equal((item.Key, item.Kind == UpgradeKind.Ingredient || !item.ShowsCount ? 0 : lines),
                (item.Key, after.Places - before.Places));

            int ValueAt(int rank) => DataDBGame.FindInUpgrade(restaurant, item.Product, rank)!.indexItem;
        }

        (int[] Prices, Dictionary<Line, int> Times, int Places) Measure(GameDriver driver)
        {
            driver.OpenLevel(level);
            KitchenSetup kitchen = KitchenSetup.Current!;
            var times = kitchen.AllPans.DistinctBy(pan => pan.Line)
                .ToDictionary(pan => pan.Line, pan => (int)pan.Clock.Rule.Seconds);
            // Drinks have no pan, so their time comes from the clock on the plate and is added
            // under its own line.
            times[Line.Drink] = (int)driver.Plate(0, Line.Drink).Clock!.Rule.Seconds;
            return ([.. kitchen.Items.Select(dish => dish.Price)], times, kitchen.Stations.Count + kitchen.AllPlates.Count());
        }
    });
}
