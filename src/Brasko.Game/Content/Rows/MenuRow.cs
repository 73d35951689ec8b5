namespace Brasko.Game.Content;

/// <summary>What the customers of one level may order.</summary>
/// <param name="Bag">Recipe ids in rising order, each as often as it is to be drawn.</param>
/// <param name="Caps">For each group of dishes, by variant, how often it may be ordered; entry 0 is the group's total.</param>
public sealed record MenuRow(IReadOnlyList<int> Bag, IReadOnlyList<int[]> Caps)
{
    sealed record Columns(int FirstRecipe, int Recipes, params (int First, int Count)[] Groups);

    // The caps of drinks and side dishes limit nothing and are not read.
    static readonly Dictionary<Restaurant, Columns> Layouts = new()
    {
        [Restaurant.Burger] = new(11, 7, (3, 6)),
        [Restaurant.CakeShop] = new(19, 16, (3, 13)),
        [Restaurant.Mexican] = new(18, 19, (3, 3), (7, 8)), // burritos, tacos
        [Restaurant.Donut] = new(18, 19, (3, 6), (9, 6)), // vanilla, chocolate
        [Restaurant.Sandwich] = new(15, 21, (3, 8)),
        [Restaurant.Sushi] = new(25, 12, (3, 17), (21, 3)), // plates, soups
        [Restaurant.Pizza] = new(19, 15, (3, 13)),
        [Restaurant.Seafood] = new(17, 18, (3, 5), (9, 5)), // fish, shrimps
        [Restaurant.IceCream] = new(14, 16, (3, 4), (8, 4)), // waffles, cookies
    };

    /// <summary>Every row adds to the bag and the last one sets the caps. Without a row there are neither.</summary>
    public static MenuRow From(Restaurant restaurant, params IEnumerable<DbRow> rows)
    {
        var layout = Layouts[restaurant];
        List<int> bag = [];
        int[][] caps = [];
        foreach (var row in rows)
        {
            caps = [.. layout.Groups.Select(group => row.Ints(group.First, group.Count))];
            foreach (var (index, count) in row.Ints(layout.FirstRecipe, layout.Recipes).Index())
                bag.AddRange(Enumerable.Repeat(index + 1, Math.Max(count, 0)));
        }
        return new MenuRow(bag, caps);
    }
}
