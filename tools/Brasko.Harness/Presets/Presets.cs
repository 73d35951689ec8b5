/*
 * Writes lesson and upgrade values straight into Prefs, without playing for them. LessonKeys also
 * feeds ProfileKeys.All, so a key added there becomes part of the checkpoints as well.
 */
namespace Brasko.Harness;

/// <summary>Profiles written directly, for starting a story in the middle of the game.</summary>
public static class Presets
{
    public const int EndlessPatience = 10_000;

    /// <summary>
    /// None of these begins with "Tutorial", so the prefix filter in LessonKeys would miss them.
    /// </summary>
    static readonly string[] OtherLessons =
    [
        "CakeShopChocolateIcing", "CakeShopChocolateFlake", "CakeShopBlueBurry", "CakeShopPink", "CakeShopWhite",
            "CakeShopStrawberry",
        "CreamDay1", "CreamSauce", "CreamChocolate", "CreamCherry", "CreamSprinkes", "keyTutorialBonus",
    ];

    public static void LearnEveryLesson()
    {
        foreach (string key in LessonKeys()) Prefs.SetInt(key, 1);
    }

    /// <summary>
    /// Steps each item from its starting value by Next, once for each rank above the first: rank 1
    /// keeps Start, rank 3 applies Next twice. A rank below 1 makes Range throw.
    /// </summary>
    public static void Upgrade(Restaurant restaurant, Func<int, int> rankOfProduct)
    {
        foreach (UpgradeItem item in UpgradeCatalogue.Of(restaurant).Items)
            Prefs.SetInt(item.Key, Enumerable.Range(1, rankOfProduct(item.Product) - 1)
                .Aggregate(item.Start, (value, _) => item.Next(value)));
    }

    // The burger's closing key is never saved in play.
    internal static IEnumerable<string> LessonKeys() => SyncKeyWatch.Shipped.listModelItemConfigByKey.Keys
        .Where(key => key.StartsWith("Tutorial", StringComparison.OrdinalIgnoreCase) && key != "TutorialBacon")
        .Concat(OtherLessons);
}
