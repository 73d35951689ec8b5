/*
 * Works out at which level each new ingredient appears by comparing neighbouring rows of a
 * restaurant's level table. Each menu selector has a column holding its stage, and a rise in that
 * number means something was added. Stages translates the selector and its new stage into an
 * ingredient type, which Of then looks up in the restaurant's UpgradeCatalogue. The restaurant's
 * Id minus 1 picks the entry in Stages, so its order matters.
 */
using Burger = Brasko.Game.Upgrades.Product_Type;
using Cake = Brasko.Game.Upgrades.Product_Type8;
using Cream = Brasko.Game.Upgrades.Product_Type9;
using Donut = Brasko.Game.Upgrades.Product_Type2;
using Mexican = Brasko.Game.Upgrades.Product_Type1;
using Pizza = Brasko.Game.Upgrades.Product_Type6;
using Sandwich = Brasko.Game.Upgrades.Product_Type7;
using Seafood = Brasko.Game.Upgrades.Product_Type5;
using Sushi = Brasko.Game.Upgrades.Product_Type4;

namespace Brasko.Game.Map;

/// <summary>Which ingredients join a kitchen's counter at which level.</summary>
public static class Arrivals
{
    /// <summary>
    /// Selector i is read from column 11 + i, so a third selector sits in column 13.
    /// </summary>
    const int FirstSelectorColumn = 11;

    /// <summary>In map order, for each menu selector: what its stages bring, from stage 1. Null brings nothing new.</summary>
    static readonly Enum?[][][] Stages =
    [
        [[Burger.Chesse, Burger.Lettuce, Burger.Bacon, Burger.Tomato]],
        [[Cake.Strawberry, Cake.PinkIcing, Cake.ChocolateFlake, Cake.WhiteIcing, Cake.Blueburry]],
        [[null, Mexican.Rice], [Mexican.Taco, Mexican.Salad, Mexican.Tomato, Mexican.Cheese], [Mexican.Guacamole]],
        [[null, Donut.Sugar, Donut.Jelly, Donut.Swirl], [Donut.Chocolate], [Donut.Holes]],
        [[null, null, Sandwich.Cheese, Sandwich.Tomato], [Sandwich.Donut], [Sandwich.Soup]],
        [[null, Sushi.Wasabi, Sushi.Salmon, Sushi.Avocado, Sushi.Seaweed], [Sushi.Soup, Sushi.Onion]],
        [[null, Pizza.Mozarella, Pizza.Peppers, Pizza.Mushrooms, Pizza.Pepperoni]],
        [[Seafood.Mazine, Seafood.Lemon], [Seafood.Shrimp, Seafood.Lettuce, Seafood.Salad], [Seafood.Soup]],
        [[Cream.Sauce, Cream.Cherry], [null, Cream.Chocolate, Cream.Sprinkes]],
    ];

    /// <summary>In the order of the levels. The first day's ingredients are not among them.</summary>
    public static List<(int Level, UpgradeItem Ingredient)> Of(Restaurant restaurant)
    {
        List<(int, UpgradeItem)> arrivals = [];
        Enum?[][] selectors = Stages[restaurant.Id - 1];
        LevelDatabase.TryRead("the menus", db =>
        {
            // Sorted by level number in column 0, since the comparison below needs each row to
            // follow its predecessor.
            var levels = db.Rows(restaurant.LevelTable, "Class", 1).OrderBy(row => row.Int(0)).ToArray();
            // Pairs each row with the next. The first row serves only as a starting point, so what
            // it already offers is not reported.
            foreach (var (before, level) in levels.Zip(levels.Skip(1)))
            {
                for (int i = 0; i < selectors.Length; i++)
                {
                    int column = FirstSelectorColumn + i, stage = level.Int(column);
                    // Stages count from 1 and the array from 0. When the second Mexican selector
                    // goes from 1 to 2, index 1 gives Mexican.Salad. A null entry or a stage past
                    // the end adds nothing, and a jump from 1 to 3 reports stage 3 alone.
                    if (stage <= before.Int(column) || selectors[i].ElementAtOrDefault(stage - 1) is not { } type) continue;
                    // First throws when the catalogue has no item of this type, so each type named
                    // in Stages needs one there.
                    arrivals.Add((level.Int(0), UpgradeCatalogue.Of(restaurant).Items.First(item => item.Type.Equals(type))));
                }
            }
        });
        return arrivals;
    }
}
