namespace Brasko.Game.Play;

public static class PriceController
{
    /// <summary>The coins for items that a boost serves all at once. Each is counted as if it had come from a plate.</summary>
    public static int PriceOder(int indexFod1, int indexFod2, int indexFod3, bool isNole)
    {
        int total = 0;
        foreach (int code in (ReadOnlySpan<int>)[indexFod1, indexFod2, indexFod3])
        {
            if (KitchenSetup.Current?.FindItem(code) is not { } item) continue;
            item.Count(atOnce: true);
            total += item.Price;
        }
        return total * (GameConstan.doubleCoin ? 2 : 1) * (isNole ? 2 : 1);
    }
}
