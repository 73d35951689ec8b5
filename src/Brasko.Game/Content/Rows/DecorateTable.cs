namespace Brasko.Game.Content;

/// <summary>One variant of one decoration spot; rank 0 is the bare spot.</summary>
/// <param name="priceTime">Gems that finish the build at once.</param>
/// <param name="timeWait">Hours that the build takes.</param>
public sealed record DecorateTable(
    int idItem, int rank, int priceCoin, int priceGem, int priceTime, int percentGem, int percentCoinAll, float timeWait,
    int percentCoinItem)
{
    public static DecorateTable From(DbRow row) =>
        new(row.Int(0), row.Int(1), row.Int(3), row.Int(4), row.Int(5), row.Int(6), row.Int(7), row.Float(8), row.Int(9));

    /// <summary>The first variant of spot 1 speaks for spots 1 and 2, that of spot 3 for the rest.</summary>
    public static void LoadBonuses(Database db, string table)
    {
        foreach (var tier in FirstVariant(spot: 1))
        {
            GameSetting.PercentWisk1 = tier.percentGem;
            GameSetting.PercentCoinAll1 = tier.percentCoinAll;
            GameSetting.PercentCoinItem1 = tier.percentCoinItem;
        }
        foreach (var tier in FirstVariant(spot: 3))
        {
            GameSetting.PercentWisk2 = tier.percentGem;
            GameSetting.PercentCoinAll2 = tier.percentCoinAll;
            GameSetting.PercentCoinItem2 = tier.percentCoinItem;
        }

        IEnumerable<DecorateTable> FirstVariant(int spot) =>
            db.Rows(table, "IdItem", spot, "Rank", 1).Select(From);
    }
}
