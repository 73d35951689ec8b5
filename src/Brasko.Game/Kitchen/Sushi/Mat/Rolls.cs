/*
 * Matches the fillings on the mat with a fixed list of recipes and numbers the rolls by their
 * place in it.
 */
using static Brasko.Game.Kitchen.Fillings;

namespace Brasko.Game.Kitchen;

/// <summary>The eight rolls, counted from 1.</summary>
public static class Rolls
{
    /// <summary>
    /// Order codes, prices and sprite names use these numbers, so reordering changes them all.
    /// </summary>
    static readonly Fillings[] Recipes =
    [
        Rice | Tuna, Seaweed | Rice | Tuna,
        Rice | Salmon, Seaweed | Rice | Salmon,
        Rice | Avocado, Seaweed | Rice | Avocado,
        Rice | Tuna | Avocado, Seaweed | Rice | Salmon | Avocado,
    ];

    public static int Count => Recipes.Length;

    public static Fillings RecipeOf(int roll) => Recipes[roll - 1];

    /// <summary>0 when the fillings are no whole roll.</summary>
    public static int MadeOf(Fillings fillings) => Array.IndexOf(Recipes, fillings) + 1;

    /// <summary>
    /// True for any part of a recipe: seaweed with rice passes, tuna with salmon does not.
    /// </summary>
    public static bool CanBeCompleted(Fillings fillings) => Recipes.Any(recipe => recipe.HasFlag(fillings));

    public static IEnumerable<Fillings> Each(Fillings fillings) =>
        Enum.GetValues<Fillings>().Where(filling => (fillings & filling) != None);
}
