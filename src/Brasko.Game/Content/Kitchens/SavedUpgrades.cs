namespace Brasko.Game.Content;

/// <summary>
/// Reads what the upgrades have saved. A profile may come from the server or a damaged disk, and a kitchen has no picture
/// and no room for a value that no purchase leads to.
/// </summary>
public static class SavedUpgrades
{
    const int LongestCookTime = 60;

    static Dictionary<string, UpgradeItem> Items => field ??=
        UpgradeCatalogue.All.SelectMany(catalogue => catalogue.Items).DistinctBy(item => item.Key).ToDictionary(item => item.Key);

    /// <summary>An item's level, or the number of its pans or plates.</summary>
    public static int Value(string key, int whenAbsent = 1)
    {
        if (!Prefs.HasKey(key)) return whenAbsent;
        UpgradeItem? item = Items.GetValueOrDefault(key);
        int saved = Prefs.GetInt(key);
        return saved < 1 ? item?.Start ?? 1 : Math.Min(saved, item?.Top ?? GameConstan.MaxUpgrade);
    }

    public static int Seconds(string key, int usual) =>
        Prefs.GetInt(key) is > 0 and <= LongestCookTime and var saved ? saved : usual;
}
