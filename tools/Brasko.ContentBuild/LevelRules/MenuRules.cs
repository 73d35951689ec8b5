/*
 * Compares each menu row with its level's selectors, so that no recipe or dish turns up which the
 * level cannot serve. Bag expands the row's recipe counts, and Check tests the letters of the
 * result.
 */
namespace Brasko.ContentBuild;

/// <summary>Customers ask only for what the level puts on the counter.</summary>
static class MenuRules
{
    public static void Check(Kitchen kitchen, Database levels, Problems problems)
    {
        foreach (var menu in levels[kitchen.MenuTable].Rows)
        {
            int[] selectors = Level.Find(levels, menu.Int(0), menu.Int(1)).Selectors;
            string items = string.Concat(Bag(kitchen, menu));
            problems.Require(items.Length > 0, menu, "the bag is empty");

            foreach (var (selector, item) in kitchen.Lines.Index())
            {
                problems.Require(selectors[selector] > 0 || !items.Contains(item), menu,
                    $"a recipe asks for {item}, which needs FoodID{selector + 1} above 0");
            }
            // Counts letters over the whole bag: BB and BC hold three B, so Burger1 must be at
            // least 3.
            foreach (var (item, cap) in kitchen.Staples)
                problems.Require(menu.Int(cap) >= items.Count(item), menu, $"{cap} must outlast one pass of the bag");
            // A topping marked Never needs a selector no level reaches, so its cap must be 0.
            foreach (var (cap, needed) in kitchen.Toppings)
                problems.Require(menu.Int(cap) == 0 || selectors[0] >= needed, menu, $"{cap} cannot be made on this level");
        }
    }

    /// <summary>The recipes of a menu row, each as often as it goes into the bag.</summary>
    public static IEnumerable<string> Bag(Kitchen kitchen, Row menu)
    {
        string[] recipes = kitchen.Recipes.Split();
        // The recipe counts fill the last columns: Burger has 7 recipes and a width of 18, so they
        // stand in columns 11 to 17.
        int first = kitchen.MenuWidth - recipes.Length;
        return recipes.SelectMany((recipe, index) => Enumerable.Repeat(recipe, Math.Max(0, menu.Int(first + index))));
    }
}
