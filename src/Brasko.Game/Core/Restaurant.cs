namespace Brasko.Game.Core;

/// <summary>
/// Everything that tells the nine restaurants apart. The map order, the shop order and the class digits are three
/// different numberings, so each is looked up here and never computed from another.
/// </summary>
/// <param name="Id">Place on the map, 1 to 9.</param>
/// <param name="ShopCode">Place in the upgrade key tables, 1 to 9.</param>
/// <param name="Digit">Suffix of its kitchen classes; 0 for the burger's, which have none.</param>
/// <param name="Bank">Sprite and figure bank of its archive.</param>
/// <param name="DownloadOrder">Place of its archive in the download chain; 0 when it ships with the game.</param>
/// <param name="TableWord">Ends the names of its level, menu and upgrade tables.</param>
/// <param name="KeyWord">Stands for it in decoration keys and endless tables and, in capitals, in endless keys.</param>
/// <param name="Music">Name of its clip in the music folder.</param>
/// <param name="NameKey">Text key of the name that the player reads.</param>
public sealed record Restaurant(
    int Id, int ShopCode, int Digit, int FirstLevel, int LastLevel, string Bank, string ArchiveFile, int DownloadOrder,
    string TableWord, string KeyWord, string Music, string NameKey)
{
    public static readonly Restaurant
        Burger = new(1, 1, 0, 1, 15, "burger", "burger.android", 0, "Burger", "Burger", "soundBurger", "ui_124"),
        CakeShop = new(2, 2, 8, 16, 40, "cake", "cakeshop.android", 1, "CakeShop", "Cake", "CakeshopMusic", "ui_125"),
        Mexican = new(3, 4, 1, 41, 70, "mexican", "mexican.android", 2, "Mexican", "Mexican", "MexicanMusic", "ui_127"),
        Donut = new(4, 5, 2, 71, 100, "donut", "donut.android", 3, "Donut", "Donut", "DonutMusic", "ui_128"),
        Sandwich = new(5, 6, 7, 101, 130, "sandwich", "subway.android", 4, "Subway", "Subway", "SunbwayMusic", "ui_129"),
        Sushi = new(6, 3, 4, 131, 160, "sushi", "sushi.android", 0, "Sushi", "Sushi", "SushiMusic", "ui_126"),
        Pizza = new(7, 7, 6, 161, 190, "pizza", "pizza.android", 0, "Pizza", "Pizza", "PizzaMusic", "ui_130"),
        Seafood = new(8, 8, 5, 191, 220, "seafood", "seafood.android", 5, "Seafood", "Seafood", "SeafoodMusic", "ui_131"),
        IceCream = new(9, 9, 9, 221, 250, "icecream", "icream.android", 6, "IceCream", "Cream", "CreamSound", "ui_132");

    static readonly Restaurant[] inMapOrder = [Burger, CakeShop, Mexican, Donut, Sandwich, Sushi, Pizza, Seafood, IceCream];

    /// <summary>In map order.</summary>
    public static IReadOnlyList<Restaurant> All => inMapOrder;

    /// <summary>The restaurant of the level in play.</summary>
    public static Restaurant Current => OfLevel(GameSetting.Num_Levels);

    public int KitchenScene => 1 + 2 * Id;
    public int UpgradeScene => 2 + 2 * Id;
    public int LevelCount => LastLevel - FirstLevel + 1;
    public bool IsPackaged => DownloadOrder == 0;

    public string LevelTable => "GamePlay" + TableWord;
    public string MenuTable => "Menu" + TableWord;
    public string UpgradeTable => "Upgrade" + TableWord;
    public string DecorateTable => "Decorate" + (this == CakeShop ? KeyWord : TableWord);
    public string EndlessStageTable => "EndlessGamePlay" + KeyWord;
    public string EndlessRewardTable => "EndlessReward" + KeyWord;

    public string CapitalKeyWord => KeyWord.ToUpperInvariant();
    public string[] UpgradeKeys => KeyUpgrade.ByShopCode[ShopCode - 1];

    public static Restaurant ById(int id) => inMapOrder[id - 1];

    /// <summary>None for an id that is no restaurant's.</summary>
    public static Restaurant? Find(int id) => inMapOrder.ElementAtOrDefault(id - 1);

    public static Restaurant ByShopCode(int shopCode) => inMapOrder.First(restaurant => restaurant.ShopCode == shopCode);

    /// <summary>Levels before the first count as the burger's, levels past the last as the ice cream's.</summary>
    public static Restaurant OfLevel(int level)
    {
        foreach (var restaurant in inMapOrder)
        {
            if (level <= restaurant.LastLevel) return restaurant;
        }
        return IceCream;
    }

    public bool HasLevel(int level) => level >= FirstLevel && level <= LastLevel;

    public override string ToString() => TableWord;
}
