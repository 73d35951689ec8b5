namespace Brasko.Game.Upgrades;

/// <summary>All that one restaurant's upgrade scene sells.</summary>
public sealed record UpgradeCatalogue(
    Restaurant Restaurant, ValueSource Source, Func<UpgradeItem, UpgradeSlot> NewSlot, Func<UpgradePopup> NewPopup,
    UpgradeItem[] Items)
{
    /// <summary>In map order.</summary>
    public static IReadOnlyList<UpgradeCatalogue> All => field ??=
    [
        DragProductUpgrade.Catalogue, DragProductUpgrade8.Catalogue, DragProductUpgrade1.Catalogue,
        DragProductUpgrade2.Catalogue, DragProductUpgrade7.Catalogue, DragProductUpgrade4.Catalogue,
        DragProductUpgrade6.Catalogue, DragProductUpgrade5.Catalogue, DragProductUpgrade9.Catalogue,
    ];

    public static UpgradeCatalogue Of(Restaurant restaurant) => All[restaurant.Id - 1];

    /// <summary>The coin price of a rank, where a restaurant sets one other than its table's.</summary>
    public Func<UpgradeItem, UpgradeTable, int> PriceOf { get; init; } = (_, row) => row.priceItem;

    /// <summary>
    /// Whether some item's next rank is open and can be paid, with spare gems standing in for coins, as the upgrade scene
    /// would show it. Reads the saved ranks and writes nothing.
    /// </summary>
    public bool HasUpgradeWithinReach()
    {
        foreach (UpgradeItem item in Items)
        {
            int rank = item.StoredRank(Source);
            if (rank >= GameConstan.MaxUpgrade) continue;
            if (UpgradeRows.Find(Restaurant.UpgradeTable, item.Product, rank + 1) is not { } row) continue;
            if (GameConstan.GetLevelOpen() >= row.levelUnlock && new UpgradeCost(PriceOf(item, row), row.PriceGem).IsWithinReach)
                return true;
        }
        return false;
    }
}
