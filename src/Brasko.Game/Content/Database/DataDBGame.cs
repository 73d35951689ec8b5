namespace Brasko.Game.Content;

/// <summary>
/// Rows of the level database for code that runs in the middle of play: those of one restaurant at a time, and the lists
/// that all share. A lookup never reads the database, and finds nothing of a restaurant that is not loaded.
/// </summary>
public static class DataDBGame
{
    static readonly Dictionary<(int Level, int Class), GamePlayTable> levels = [];
    static Dictionary<(int Level, int Class), MenuRow> menus = [];
    static Dictionary<(int Product, int Rank), UpgradeTable> upgrades = [];
    static Dictionary<(int Item, int Rank), DecorateTable> decorations = [];

    public static Restaurant? Loaded { get; private set; }

    public static List<EndlessTable> listEndlessTable { get; private set; } = [];
    public static List<RewardEndlessTable> listRewardEndlessTable { get; private set; } = [];

    // Their readers take these by position.
    public static List<AchivementTable> listAchivementTable { get; private set; } = [];
    public static List<DailyTaskTable> listADailyTaskTable { get; private set; } = [];
    public static List<HappinessTable> listHappinessTable { get; private set; } = [];
    public static List<int> listRewardDaily { get; private set; } = [];

    /// <summary>Level rows, once read, outlast a change of restaurant.</summary>
    public static GamePlayTable? FindInGamePlayTable(int level, int starClass) => levels.GetValueOrDefault((level, starClass));

    public static MenuRow? FindInMenu(Restaurant restaurant, int level, int starClass) =>
        restaurant == Loaded ? menus.GetValueOrDefault((level, starClass)) : null;

    public static UpgradeTable? FindInUpgrade(Restaurant restaurant, int product, int rank) =>
        restaurant == Loaded ? upgrades.GetValueOrDefault((product, rank)) : null;

    public static DecorateTable? FindInDecorate(Restaurant restaurant, int item, int rank) =>
        restaurant == Loaded ? decorations.GetValueOrDefault((item, rank)) : null;

    /// <summary>Drops the loaded restaurant's rows; the shared lists stay.</summary>
    public static void ClearAllList()
    {
        (Loaded, menus, upgrades, decorations) = (null, [], [], []);
        (listEndlessTable, listRewardEndlessTable) = ([], []);
    }

    /// <summary>All or nothing: after a failure no restaurant is loaded.</summary>
    internal static void Load(Database db, Restaurant restaurant)
    {
        ClearAllList();
        (menus, upgrades, decorations, listEndlessTable, listRewardEndlessTable) = (
            Keyed(restaurant.MenuTable, row => MenuRow.From(restaurant, row)),
            Keyed(restaurant.UpgradeTable, UpgradeTable.From),
            Keyed(restaurant.DecorateTable, DecorateTable.From),
            Listed(db, restaurant.EndlessStageTable, "Level", 1, EndlessTable.Stages, EndlessTable.From),
            Listed(db, restaurant.EndlessRewardTable, "Level", 1, EndlessTable.Stages, RewardEndlessTable.From));
        Loaded = restaurant;

        // Of two rows with one key the first stays.
        Dictionary<(int, int), T> Keyed<T>(string table, Func<DbRow, T> read) =>
            db.Rows(table).DistinctBy(KeyOf).ToDictionary(KeyOf, read);

        static (int, int) KeyOf(DbRow row) => (row.Int(0), row.Int(1));
    }

    /// <summary>All or nothing, too.</summary>
    internal static void LoadShared(Database db) =>
        (listAchivementTable, listADailyTaskTable, listHappinessTable, listRewardDaily) = (
            Listed(db, "Achivement", "TypeAchievement", 1, 61, AchivementTable.From),
            Listed(db, "DailyTask", "ID", 1, 59, DailyTaskTable.From),
            Listed(db, "DailyHappiness", "Type", 0, 5, HappinessTable.From),
            [.. db.Rows("DailyBonus", "LEVEL", 1).SelectMany(week => week.Ints(1, 7))]);

    internal static void LoadLevels(Database db, Restaurant restaurant)
    {
        var rows = db.RowsBetween(restaurant.LevelTable, "LEVEL", restaurant.FirstLevel, restaurant.LastLevel);
        foreach (var level in rows.ConvertAll(GamePlayTable.From)) levels.TryAdd((level.idLevel, level.idClass), level);
    }

    static List<T> Listed<T>(Database db, string table, string key, int first, int last, Func<DbRow, T> read) =>
        [.. db.RowsBetween(table, key, first, last).Select(read)];
}
