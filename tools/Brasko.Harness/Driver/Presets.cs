namespace Brasko.Harness;

/// <summary>Profiles written directly, for starting a story in the middle of the game.</summary>
public static class Presets
{
    public const int EndlessPatience = 10_000;

    static readonly string[] OtherLessons =
    [
        "CakeShopChocolateIcing", "CakeShopChocolateFlake", "CakeShopBlueBurry", "CakeShopPink", "CakeShopWhite", "CakeShopStrawberry",
        "CreamDay1", "CreamSauce", "CreamChocolate", "CreamCherry", "CreamSprinkes", "keyTutorialBonus",
    ];

    public static void Reach(int level)
    {
        Prefs.SetInt("Levels", level);
        Prefs.SetInt("rewardChangeRestaurant", 1);
        for (int won = 1; won < level; won++) Prefs.SetInt($"LevelUp{won}", 1);
        foreach (string key in LessonKeys()) Prefs.SetInt(key, 1);
    }

    public static void Upgrade(Restaurant restaurant, int rank)
    {
        // TODO(upgrades): write each item's key from the catalogue.
    }

    // The burger's closing key is never saved in play.
    static IEnumerable<string> LessonKeys() => SyncKeyWatch.Shipped.listModelItemConfigByKey.Keys
        .Where(key => key.StartsWith("Tutorial", StringComparison.OrdinalIgnoreCase) && key != "TutorialBacon").Concat(OtherLessons);
}
