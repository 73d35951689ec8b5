namespace Brasko.Game.Rewards;

/// <summary>The store bundle on offer beside the login calendar. Each purchase here moves on to the next larger one.</summary>
public static class DailyPack
{
    public const string BoughtKey = "KeyIAPDailyBonus";
    const float Width = 280;

    /// <summary>What the store adds to each of the four bundles when it is bought here.</summary>
    public static readonly int[] BonusCoins = [1000, 2000, 5000, 8000];

    /// <summary>
    /// Goes with a bundle bought here to the store, which keeps it with the transaction: a purchase that is only
    /// delivered at a later start, when this popup may long be closed, still brings its coins.
    /// </summary>
    public const string StoreNote = "daily-bonus";

    /// <summary>The note for a purchase of the product now: a bundle is a daily pack while this popup is open.</summary>
    public static string? NoteFor(Product product) =>
        product.Kind == ProductKind.Bundle && DailyBonus.intance is { IsRunning: true } ? StoreNote : null;

    /// <summary>Adds the coins of a daily pack to its goods, and offers the next pack from here on.</summary>
    public static void AddBonus(Product pack, ModelReward goods)
    {
        goods.coin += BonusCoins[pack.Number - 1];
        Prefs.SetInt(BoughtKey, pack.Number);
    }

    public static Node Card()
    {
        int pack = Math.Clamp(Prefs.GetInt(BoughtKey), 0, BonusCoins.Length - 1);
        ModelReward goods = Catalogue.Bundles[pack].Goods();
        return Ui.Surface("ui/CardBlue", Width,
            Labels.Title("rewards.daily_pack", 28, Width - 40),
            Ui.Space(Width - 40, 120, Fx.Glow(220), Ui.Icon("rewards/Hamper", 136)),
            new Amount(Icons.Coin, Phrase.Plain($"+{BonusCoins[pack]}"), 46),
            new Grid(2, gap: 2, Goods.Amounts(goods, 36)
                .Select(amount => Ui.Space(112, 38, amount.Pivoted(Anchors.Left).At(Anchors.Left, 12, 0)))),
            new IAPItem(IAPType.IAP_BUNDLES_1 + pack, width: 210)).Named($"Pack{pack + 1}");
    }
}
