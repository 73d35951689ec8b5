/*
 * Checks that the level tables still fit the scripted lessons, and reports each mismatch at the
 * row concerned. Lessons holds the conditions on single level rows; Check runs through it and then
 * tests the menu, upgrade, decoration and truck rows by hand. Rows are looked up by key and must
 * exist, which is why LevelRules runs the shape rules first and stops if they found problems.
 */
namespace Brasko.ContentBuild;

/// <summary>The lessons of the first levels are scripted, and each counts on its level being of a certain kind.</summary>
static class LessonRules
{
    const int LostLessonCoins = 500;

    /// <summary>
    /// A level may stand here more than once, and then all its conditions must hold: level 2 needs
    /// FoodID1 1 or 2, a coin goal and no clock.
    /// </summary>
    static readonly (int Level, string Needs, Func<Level, bool> Holds)[] Lessons =
    [
        (1, "type 1", level => level.Type == 1),
        (2, "FoodID1 1 or 2", level => level.Selectors[0] is 1 or 2),
        (3, "FoodID1 2 and a coin goal", level => level.Selectors[0] == 2 && level.CountsCoins),
        (4, "type 9", level => level.Type == 9),
        (5, "FoodID1 3", level => level.Selectors[0] == 3),
        (6, "a coin goal", level => level.CountsCoins),
        (7, "a clock", level => level.HasClock),
        (8, "FoodID1 3", level => level.Selectors[0] == 3),
        (9, "FoodID1 4", level => level.Selectors[0] == 4),
        (10, "a clock and three customers", level => level.HasClock && level.Customers >= 3),
        (12, "a no-burn rule", level => level.ForbidsBurning),
        (15, "a customer goal and three customers", level => !level.CountsCoins && level.Customers >= 3),
        (19, "a clock", level => level.HasClock),
        (132, "FoodID1 2", level => level.Selectors[0] == 2),
        .. Enumerable.Range(1, 3).Select(Before("a coin goal, as customer goals start at 4", level => level.CountsCoins)),
        .. Enumerable.Range(1, 6).Select(Before("no clock, as clocks start at 7", level => !level.HasClock)),
    ];

    public static void Check(Database levels, Problems problems)
    {
        foreach (var (number, needs, holds) in Lessons)
        {
            // Only class 1 of a level is tested here.
            var level = Level.Find(levels, number, 1);
            problems.Require(holds(level), level.Row, $"level {number} needs {needs}");
        }

        var menu = levels[Kitchen.Burger.MenuTable].Find(10, 1);
        problems.Require(MenuRules.Bag(Kitchen.Burger, menu).Count() >= 5, menu, "the stop-time lesson needs a bag of five");

        // Column 3 is held against the lesson's level number, 5 is the price in coins and 6 the
        // price in gems.
        var upgrades = levels[Kitchen.Burger.UpgradeTable];
        var (pan, plate) = (upgrades.Find(1, 2), upgrades.Find(2, 2));
        problems.Require(pan.Int(3) <= 5 && pan.Int(5) == 0 && pan.Int(6) == 0, pan, "level 5's lesson gives this pan away");
        problems.Require(plate.Int(3) <= 5 && plate.Int(6) == 0, plate, "level 5's lesson buys this plate for coins");
        problems.Require(upgrades.Rows.Except([pan, plate]).Any(IsAffordableAfterALoss), pan,
            $"at level 6 some other upgrade must cost at most {LostLessonCoins} coins");

        // PriceRules excuses this same row from having a price, so the two checks must change
        // together.
        var car = levels[Kitchen.Burger.DecorateTable].Find(1, 1);
        problems.Require(car.Int(3) == 0 && car.Int(4) == 0 && car.Real(8) > 0, car, "the lesson's car is free and takes time");

        var truck = levels["Cupcake"].Find(1);
        problems.Require(truck.Int(1) is >= 1 and <= 4, truck, "the truck's first batch is 1 to 4 lollipops");
    }

    /// <summary>
    /// A price of 500 coins passes and 501 does not; any gem price rules the upgrade out.
    /// </summary>
    static bool IsAffordableAfterALoss(Row upgrade) =>
        upgrade.Int(1) == 2 && upgrade.Int(3) <= 6 && upgrade.Int(5) <= LostLessonCoins && upgrade.Int(6) == 0;

    /// <summary>
    /// Gives Select a function that makes one entry per level number, so a range of 1 to 3 adds
    /// three entries with the same condition.
    /// </summary>
    static Func<int, (int, string, Func<Level, bool>)> Before(string needs, Func<Level, bool> holds) =>
        level => (level, needs, holds);
}
