namespace Brasko.Game.Decoration;

/// <summary>Adds up what the finished decorations earn. It does not matter which of them is on show.</summary>
public static class DecorationBonus
{
    const int SlotCount = 5;

    public static void Reset()
    {
        GameSetting.PercentTotalCoin = GameSetting.PercentTotalWisk = GameSetting.countAddPercent = 0;
        GameSetting.isLockAddPercent = false;
    }

    /// <summary>The percents of gem chance and coins for a slot's first variant, and of further coins for all three.</summary>
    public static (int Gem, int Coin, int FullSet) Of(DecorateSlot slot) => slot.IsOnCounter
        ? (GameSetting.PercentWisk1, GameSetting.PercentCoinItem1, GameSetting.PercentCoinAll1)
        : (GameSetting.PercentWisk2, GameSetting.PercentCoinItem2, GameSetting.PercentCoinAll2);

    /// <summary>Each spot adds its share as the scene starts; the fifth closes the count. Endless levels earn none.</summary>
    public static void CheckPercentCoinGem(DecorateData data, DecorateSlot slot)
    {
        if (GameSetting.isEndlessLv || GameSetting.isLockAddPercent) return;
        GameSetting.isLockAddPercent = ++GameSetting.countAddPercent == SlotCount;
        Add(data, slot);
    }

    /// <summary>Counts anew, after a build has ended.</summary>
    public static void CheckPercentCoinGemAll(DecorateData data)
    {
        GameSetting.PercentTotalCoin = GameSetting.PercentTotalWisk = 0;
        foreach (DecorateSlot slot in data.Slots) Add(data, slot);
        UIDecorateControl.instace?.UpdatePercent();
    }

    static void Add(DecorateData data, DecorateSlot slot)
    {
        int finished = DecorateData.Variants.Count(variant =>
            data.Owns(slot, variant) && SupportDecorate.CheckFinishTimeDecorate(data.BuildKey(slot, variant)));
        if (finished == 0) return;
        (int gem, int coin, int fullSet) = Of(slot);
        GameSetting.PercentTotalWisk += gem;
        GameSetting.PercentTotalCoin += coin + (finished == DecorateData.Variants.Length ? fullSet : 0);
    }
}
