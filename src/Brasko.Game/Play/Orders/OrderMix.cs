namespace Brasko.Game.Play;

/// <summary>
/// What the customers of a level order: a bag of recipes that is drawn empty and refilled, and a cap on each variant for
/// each pass through it. It is loaded before the kitchen opens and outlives it.
/// </summary>
public abstract class OrderMix
{
    static readonly Dictionary<Restaurant, OrderMix> mixes = new()
    {
        [Restaurant.Burger] = new IndexFood(),
        [Restaurant.CakeShop] = new IndexFood8(),
        [Restaurant.Mexican] = new IndexFood2(),
        [Restaurant.Donut] = new IndexFood3(),
        [Restaurant.Sandwich] = new IndexFood7(),
        [Restaurant.Sushi] = new IndexFood4(),
        [Restaurant.Pizza] = new IndexFood6(),
        [Restaurant.Seafood] = new IndexFood1(),
        [Restaurant.IceCream] = new IndexFood9(),
    };

    readonly Dictionary<(int Group, int Variant), int> counts = [];
    MenuRow menu = new([], []);

    /// <summary>Orders follow the bag and the caps. Without it, as in an endless run, they are left to chance.</summary>
    public bool isCall { get; set; }
    public List<int> listOrderFood { get; } = [];
    public IReadOnlyList<int> listOrderFoodSave => menu.Bag;

    public static OrderMix Of(Restaurant restaurant) => mixes[restaurant];

    public static void SetAllCalled(bool isCall)
    {
        foreach (OrderMix mix in mixes.Values) mix.isCall = isCall;
    }

    public void Load(MenuRow row)
    {
        menu = row;
        listOrderFood.Clear();
        ResetRandom();
    }

    /// <summary>A recipe from the bag, which stays in it until the order is committed.</summary>
    public int Draw(int recipeCount) => listOrderFood.Count == 0 ? Rng.Range(1, recipeCount + 1) : listOrderFood[DrawPosition()];

    public void Commit(int recipe)
    {
        if (!isCall) return;
        listOrderFood.Remove(recipe);
        if (listOrderFood.Count == 0) ResetRandom();
    }

    /// <summary>Begins a new pass: a full copy of the bag goes in on top of whatever is left.</summary>
    public void ResetRandom()
    {
        ResetCounts();
        listOrderFood.AddRange(listOrderFoodSave);
    }

    public void ResetCounts() => counts.Clear();
    public void Count(int group, int variant) => counts[(group, variant)] = counts.GetValueOrDefault((group, variant)) + 1;
    public int Cap(int group, int variant) => menu.Caps.ElementAtOrDefault(group)?.ElementAtOrDefault(variant) ?? 0;
    public bool IsCapped(int group, int variant) => counts.GetValueOrDefault((group, variant)) >= Cap(group, variant);

    protected virtual int DrawPosition() => Rng.Range(0, listOrderFood.Count);
}

public sealed class IndexFood1 : OrderMix;
public sealed class IndexFood2 : OrderMix;
public sealed class IndexFood3 : OrderMix;
public sealed class IndexFood4 : OrderMix;
public sealed class IndexFood6 : OrderMix;
public sealed class IndexFood7 : OrderMix;
public sealed class IndexFood8 : OrderMix;
public sealed class IndexFood9 : OrderMix;
