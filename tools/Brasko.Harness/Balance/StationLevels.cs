namespace Brasko.Harness;

/// <summary>
/// The first level of a restaurant whose kitchen has each upgrade's station: the level on which the item at its top rank
/// first makes the counter look other than with none of it bought. A pan, plate or machine not yet on the counter, or an
/// ingredient whose crate is still a bare coaster, shows no rank at all. An item whose rank does not show even on the
/// restaurant's last level, where everything is in play (a cook time, a sale price drawn the same), cannot be told by the
/// counter and is taken to be there from the first level.
/// </summary>
public static class StationLevels
{
    public static Dictionary<int, int> Of(GameDriver game, Restaurant restaurant)
    {
        using var db = LevelDatabase.ConnectDB();
        Dictionary<int, int> tops = db.Rows(restaurant.UpgradeTable).Where(row => row.Int(1) > 1)
            .GroupBy(row => row.Int(0)).ToDictionary(ranks => ranks.Key, ranks => ranks.Max(row => row.Int(1)));
        Dictionary<int, int> levels = tops.Keys.ToDictionary(product => product, _ => restaurant.FirstLevel);
        List<int> sought = [.. tops.Keys.Where(product => Shows(game, restaurant, restaurant.LastLevel, product, tops[product]))];
        for (int level = restaurant.FirstLevel; level < restaurant.LastLevel && sought.Count > 0; level++)
        {
            string[] bare = Counter(game, restaurant, level, _ => 1);
            foreach (int product in sought.ToArray())
            {
                levels[product] = level + 1;
                if (Counter(game, restaurant, level, other => other == product ? tops[product] : 1).SequenceEqual(bare)) continue;
                levels[product] = level;
                sought.Remove(product);
            }
        }
        return levels;
    }

    static bool Shows(GameDriver game, Restaurant restaurant, int level, int product, int rank) =>
        !Counter(game, restaurant, level, other => other == product ? rank : 1).SequenceEqual(
            Counter(game, restaurant, level, _ => 1));

    /// <summary>Every station, pan, plate and bowl on the counter, with the picture it wears; the menu board is for play.</summary>
    static string[] Counter(GameDriver game, Restaurant restaurant, int level, Func<int, int> rankOfProduct)
    {
        game.Preset(level);
        Presets.Upgrade(restaurant, rankOfProduct);
        game.OpenLevel(level);
        Node worktop = KitchenSetup.Current!.Worktop;
        HashSet<Node> menu = [.. worktop.GetInChildren<MenuBoard>()?.Node.SelfAndDescendants() ?? []];
        return [.. worktop.SelfAndDescendants(includeHidden: false).Where(node => !menu.Contains(node))
            .Select(node => $"{node.Name} {(node as Image)?.Sprite?.Name}")];
    }
}
