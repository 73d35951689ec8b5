namespace Brasko.ContentBuild;

/// <summary>What one restaurant's code expects of its tables.</summary>
sealed record Kitchen(string Word, int FirstLevel, int LastLevel)
{
    public static readonly Kitchen Burger = new("Burger", 1, 15)
    {
        FirstDay = [1, 0, 0], Highest = [4, 0, 0], MenuWidth = 18, Products = [.. Enumerable.Range(1, 10)], Cookers = [1, 9],
        Recipes = "B C BC BB CC BBC CCB", Staples = [('B', "Burger1")],
    };

    public static readonly Kitchen CakeShop = new("CakeShop", 16, 40)
    {
        DecorateWord = "Cake", EndlessWord = "Cake",
        FirstDay = [0, 1, 0], Highest = [5, 1, 0], LastLessons = [0], MenuWidth = 35, Cookers = [3, 5, 13], Slowest = (5, 12),
        Recipes = "K M KM KK MM N KN MN NN MKK MNK MMK MMN KKN KNN KKK", Lines = "-N-", Staples = [('K', "Cake11")],
    };

    public static readonly Kitchen Mexican = new("Mexican", 41, 70)
    {
        FirstDay = [1, 0, 0], Highest = [2, 4, 1], LastLessons = [1], MenuWidth = 37,
        Products = [.. Enumerable.Range(1, 17).Except([12])], Cookers = [1, 2, 14, 15], Slowest = (14, 19),
        Recipes = "B C BC BB CC T CT TB TT TBC CTT CBB TCC BCC G GB GT GG GTB", Lines = "-TG",
        Staples = [('B', "Burrito1"), ('T', "Taco1")],
    };

    public static readonly Kitchen Donut = new("Donut", 71, 100)
    {
        FirstDay = [1, 0, 0], Highest = [4, 4, 1], LastLessons = [2], MenuWidth = 37,
        Products = [.. Enumerable.Range(1, 12)], Cookers = [1, 7, 11],
        Recipes = "V F VV FV FF O OV OO H HH VH FH OH HHF VVO FHO FVO VHO HHV", Lines = "-HO",
        Staples = [('V', "Vanilla1"), ('H', "Chocolate1")],
        Toppings =
        [
            ("Vanilla2", Never), ("Vanilla3", Never), ("Vanilla4", 2), ("Vanilla5", 3),
            ("Chocolate3", 4), ("Chocolate4", Never), ("Chocolate5", Never),
        ],
    };

    public static readonly Kitchen Sandwich = new("Subway", 101, 130)
    {
        FirstDay = [2, 0, 0], Highest = [4, 1, 1], LastLessons = [2], MenuWidth = 36, Cookers = [1, 2, 9, 10],
        Recipes = "S D SS DD SD DSS DDS NS SDN NND UU SU DU NU DUS UND UUD DNS USS NNU UUS", Lines = "-NU",
        Staples = [('S', "Sandwich1")],
    };

    public static readonly Kitchen Sushi = new("Sushi", 131, 160)
    {
        FirstDay = [1, 0, 0], Highest = [5, 2, 0], MenuWidth = 37, Cookers = [1, 10, 14], LastLessons = [0, 1],
        Recipes = "R E RE EE RR RRE P EP PP PR RPE RRP", Lines = "-P-", Staples = [('R', "Sushi1"), ('P', "Soup1")],
    };

    public static readonly Kitchen Pizza = new("Pizza", 161, 190)
    {
        FirstDay = [1, 1, 0], Highest = [5, 1, 0], LastLessons = [0], MenuWidth = 34,
        Products = [.. Enumerable.Range(1, 12)], Cookers = [1, 9, 10],
        Recipes = "D Z DZ DD K KK DK ZZ KZ DKZ KKZ DDZ DZZ KZZ DKK", Lines = "-K-", Staples = [('Z', "Pizza1")],
    };

    public static readonly Kitchen Seafood = new("Seafood", 191, 220)
    {
        FirstDay = [0, 0, 0], Highest = [2, 3, 1], LastLessons = [1], MenuWidth = 35, Cookers = [1, 2, 9, 10],
        Recipes = "F C FC CC FF S CS SS FS FSC FUC SUC SUF SU FU CU UU U", Lines = "-SU",
        Staples = [('F', "Fish1"), ('S', "Shrimp1")],
    };

    public static readonly Kitchen IceCream = new("IceCream", 221, 250)
    {
        EndlessWord = "Cream",
        FirstDay = [0, 1, 0], Highest = [2, 3, 0], LastLessons = [1], MenuWidth = 30, Cookers = [1, 7, 13],
        Recipes = "W B K WB WW WK BB KK BK WBK WWK KKB KBB WKK WWB WBB", Lines = "-K-",
        Staples = [('W', "Waffle1"), ('K', "Cookie1")],
    };

    public static readonly Kitchen[] All = [Burger, CakeShop, Mexican, Donut, Sandwich, Sushi, Pizza, Seafood, IceCream];

    const int Never = int.MaxValue;

    public string DecorateWord { get; init; } = Word;
    public string EndlessWord { get; init; } = Word;

    /// <summary>The three menu selectors on the first level, and their highest values.</summary>
    public required int[] FirstDay { get; init; }
    public required int[] Highest { get; init; }

    /// <summary>The kitchen stops teaching once these selectors are at their highest.</summary>
    public int[] LastLessons { get; init; } = [];

    public required int MenuWidth { get; init; }

    /// <summary>One word a recipe, one letter an item.</summary>
    public required string Recipes { get; init; }

    /// <summary>For each selector, the item that is on the counter only while it is above 0.</summary>
    public string Lines { get; init; } = "---";

    /// <summary>The cap of each item's plainest dish, which every level can fall back on.</summary>
    public required (char Item, string Cap)[] Staples { get; init; }

    /// <summary>Dishes that only their cap keeps off the menu, with the first selector that they need.</summary>
    public (string Cap, int Selector)[] Toppings { get; init; } = [];

    public int[] Products { get; init; } = [.. Enumerable.Range(1, 14)];

    /// <summary>The products whose value is a cook time.</summary>
    public required int[] Cookers { get; init; }

    /// <summary>A machine whose animation allows it only so many seconds.</summary>
    public (int Product, int Seconds) Slowest { get; init; }

    public IEnumerable<int> Levels => Enumerable.Range(FirstLevel, LastLevel - FirstLevel + 1);
    public string LevelTable => "GamePlay" + Word;
    public string MenuTable => "Menu" + Word;
    public string UpgradeTable => "Upgrade" + Word;
    public string DecorateTable => "Decorate" + DecorateWord;
    public string StageTable => "EndlessGamePlay" + EndlessWord;
    public string RewardTable => "EndlessReward" + EndlessWord;
}
