namespace Brasko.Game.Decoration;

/// <summary>
/// Decorations described wholly by configuration, for a room with keys and a table of its own. Its builds are not synced
/// and its purchases hardly reported. None of the nine restaurants uses one.
/// </summary>
/// <param name="TableData">Holds the three variants of each item in order, and no row for the plain look.</param>
public sealed record ListKeyDecorate(Restaurant Restaurant, int ShopDigit, IReadOnlyList<DecorateSlot> Slots, string TableData)
    : DecorateData(Restaurant, ShopDigit, Slots)
{
    public override DecorateTable? Row(DecorateSlot slot, int variant)
    {
        DecorateTable? row = null;
        LevelDatabase.TryRead(TableData, db =>
            row = db.Rows(TableData, "IdItem", slot.IdItem).Select(DecorateTable.From).ElementAtOrDefault(variant - 1));
        return row;
    }

    public override void LoadPercentItem() => LevelDatabase.TryRead(TableData, db => DecorateTable.LoadBonuses(db, TableData));

    public override void ReportPurchase(DecorateSlot slot, int coins, int gems, bool wasOffer)
    {
        if (wasOffer) ReportSpending(coins, gems);
    }

    protected override void SaveBuildEnd(string key, string moment) => Prefs.SetString(key, moment);
}
