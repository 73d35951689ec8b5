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
}
