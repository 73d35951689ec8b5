namespace Brasko.Game.Tests;

/// <summary>Rows for theories that play each kitchen on its last level, where all of its stations are in use.</summary>
public static class Kitchens
{
    public static TheoryData<int> LastLevels => Rows(Restaurant.All);

    /// <summary>Nothing goes on a baked pizza, so the pizzeria has no food that a topping follows onto the plate.</summary>
    public static TheoryData<int> LastLevelsWithToppings => Rows(Restaurant.All.Where(restaurant => restaurant != Restaurant.Pizza));

    static TheoryData<int> Rows(IEnumerable<Restaurant> restaurants)
    {
        var rows = new TheoryData<int>();
        foreach (Restaurant restaurant in restaurants) rows.Add(restaurant.LastLevel);
        return rows;
    }
}
