namespace Brasko.Harness;

/// <summary>
/// The first level of a restaurant on which the player can use each upgrade's item: the level whose kitchen has its
/// station. Each item is found by the first of three looks at the kitchen that tells it at its top rank from none of it
/// bought on the restaurant's last level, where everything is in play; the look then finds the first level on which it
/// does so.
/// <list type="number">
/// <item>The counter as drawn: a pan, plate or machine more, a crate that is no longer a bare coaster, a picture of
/// another rank.</item>
/// <item>What the level's customers order, at the prices they pay: an ingredient whose rank does not show until it is
/// served, such as a soup's, counts from the first level whose menu has a dish that uses it.</item>
/// <item>The kitchen as set up, with what it keeps hidden and the seconds that each clock takes: a pan that only cooks
/// faster.</item>
/// </list>
/// An item that none of them tells has no level to be found, and is named in an error.
/// </summary>
public static class StationLevels
{
    /// <summary>
    /// The orders drawn for each look at a level's customers: several levels' worth, so that every dish its menu allows
    /// comes up, whatever the caps.
    /// </summary>
    const int OrdersDrawn = 300;

    delegate string[] Look(KitchenSetup kitchen);

    public static Dictionary<int, int> Of(GameDriver game, Restaurant restaurant)
    {
        using var db = LevelDatabase.ConnectDB();
        Dictionary<int, int> tops = db.Rows(restaurant.UpgradeTable).Where(row => row.Int(1) > 1)
            .GroupBy(row => row.Int(0)).ToDictionary(ranks => ranks.Key, ranks => ranks.Max(row => row.Int(1)));
        Dictionary<int, int> levels = [];
        foreach (Look look in (Look[])[Counter, Orders, SetUp])
        {
            List<int> sought = [.. tops.Keys.Where(product => !levels.ContainsKey(product)
                && Tells(game, restaurant, restaurant.LastLevel, look, product, tops[product]))];
            for (int level = restaurant.FirstLevel; level <= restaurant.LastLevel && sought.Count > 0; level++)
            {
                string[] bare = See(game, restaurant, level, look, _ => 1);
                foreach (int product in sought.ToArray())
                {
                    if (level < restaurant.LastLevel && See(game, restaurant, level, look,
                        other => other == product ? tops[product] : 1).SequenceEqual(bare)) continue;
                    levels[product] = level;
                    sought.Remove(product);
                }
            }
        }
        int[] untold = [.. tops.Keys.Where(product => !levels.ContainsKey(product))];
        return untold.Length == 0 ? levels : throw new InvalidOperationException(
            $"Nothing in the kitchen of {restaurant} tells where its items {string.Join(", ", untold)} are used");
    }

    static bool Tells(GameDriver game, Restaurant restaurant, int level, Look look, int product, int rank) =>
        !See(game, restaurant, level, look, other => other == product ? rank : 1)
            .SequenceEqual(See(game, restaurant, level, look, _ => 1));

    static string[] See(GameDriver game, Restaurant restaurant, int level, Look look, Func<int, int> rankOfProduct)
    {
        game.Preset(level);
        Presets.Upgrade(restaurant, rankOfProduct);
        game.OpenLevel(level);
        return look(KitchenSetup.Current!);
    }

    /// <summary>Every station, pan, plate and bowl on the counter, with the picture it wears; the menu board is for play.</summary>
    static string[] Counter(KitchenSetup kitchen) => Nodes(kitchen, includeHidden: false);

    /// <summary>Each dish that the level's customers can order, with what it sells for.</summary>
    static string[] Orders(KitchenSetup kitchen)
    {
        Rng.Seed(kitchen.Restaurant.Id);
        SortedSet<int> codes = [];
        int[] order = new int[MenuOrder.SlotCount];
        for (int drawn = 0; drawn < OrdersDrawn; drawn++)
        {
            Array.Clear(order);
            kitchen.Orders.Fill(kitchen.Orders.Mix.Draw(kitchen.Orders.Recipes.Count), order);
            codes.UnionWith(order.Where(code => code != 0));
        }
        return [.. codes.Select(code => $"{code} {kitchen.FindItem(code)?.Price}")];
    }

    /// <summary>The counter with what it keeps hidden, and the seconds that each clock on it takes.</summary>
    static string[] SetUp(KitchenSetup kitchen) =>
    [
        .. Nodes(kitchen, includeHidden: true),
        .. kitchen.Worktop.AllInChildren<CookClock>(includeHidden: true).Select(clock => $"{clock.Node.Name} {clock.Rule.Seconds}s"),
    ];

    static string[] Nodes(KitchenSetup kitchen, bool includeHidden)
    {
        HashSet<Node> menu = [.. kitchen.Worktop.GetInChildren<MenuBoard>()?.Node.SelfAndDescendants() ?? []];
        return [.. kitchen.Worktop.SelfAndDescendants(includeHidden).Where(node => !menu.Contains(node))
            .Select(node => $"{node.Name} {(node as Image)?.Sprite?.Name}")];
    }
}
