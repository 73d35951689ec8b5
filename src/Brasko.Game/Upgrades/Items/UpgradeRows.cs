namespace Brasko.Game.Upgrades;

public static class UpgradeRows
{
    /// <summary>Null when the row is missing or the database cannot be read.</summary>
    public static UpgradeTable? Find(string table, int product, int rank)
    {
        UpgradeTable? found = null;
        LevelDatabase.TryRead(table, db =>
            found = db.Rows(table, "IdProduct", product, "Rank", rank).Select(UpgradeTable.From).LastOrDefault());
        return found;
    }
}
