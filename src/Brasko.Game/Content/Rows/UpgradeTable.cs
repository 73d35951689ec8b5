namespace Brasko.Game.Content;

/// <summary>One rank of one kitchen item.</summary>
/// <param name="indexItem">The sale price of an ingredient, the cook time of a pan or machine, or the number of plates.</param>
/// <param name="recoment">Of the upgrades on offer, the one with the lowest value above 0 is recommended.</param>
public sealed record UpgradeTable(
    int idProduct, int rankItem, int indexItem, int levelUnlock, string nameItem, int priceItem, int PriceGem, int recoment)
{
    public static UpgradeTable From(DbRow row) =>
        new(row.Int(0), row.Int(1), row.Int(2), row.Int(3), row.Text(4), row.Int(5), row.Int(6), row.Int(7));
}
