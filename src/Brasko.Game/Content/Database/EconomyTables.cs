/*
 * Copies balance figures from the level database into static fields, arrays and gift objects that
 * the rest of the game reads. LoadAll opens one connection and walks the Tuning list, handing the
 * rows found for a table and level to that entry's action, then reads the bundle table. Entries
 * are tried separately, so a table that cannot be read is logged and the next one still runs.
 * LoadRewardConvertSushi is a second way in, with a connection of its own, and shares
 * EndlessPrices with the list.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Content;

/// <summary>Prices, amounts and timings from the level database. A missing row or table keeps its defaults.</summary>
public static class EconomyTables
{
    /// <summary>
    /// Level picks a group of figures within a table here. DailyRewardIAP level 2 is queried twice
    /// on purpose: the chances need columns 1 to 8 and the sale figure column 9, so a row without
    /// column 9 still delivers its chances. The lambdas look up Bundles when a row is applied, not
    /// when this list is built.
    /// </summary>
    static readonly (string Table, int Level, Action<DbRow> Apply)[] Tuning =
    [
        ("SingleParams", 1, General), ("IAP", 1, Packs), ("IAP", 2, Money),
        ("LuckyBoxNew", 1, row => Fill(rewardLuckyBox, row)),
        ("LuckyBoxNew", 2, row => Fill(percentRewardLuckyBox, row)),
        ("RewardFreeCoinGem", 1, SocialRewards),
        ("PriceBoost", 1, BoostPrices), ("PriceBoost", 2, BoostPackPrices), ("PriceNMT", 1, ContinuationPrices),
        ("DailyRewardIAP", 1, row => Amounts(Bundles?.rewardDailyRewardIAP, row, first: 1)),
        ("DailyRewardIAP", 2, row => Chances(Bundles?.rewardDailyRewardIAP, row, first: 1)),
        ("DailyRewardIAP", 2, row => percentSaleBoost = row.Int(9)),
        ("QuestWeekend", 1, row => QuestGift(Bundles?.reward6LevelsQuestWeekend, row)),
        ("QuestWeekend", 2, row => QuestGift(Bundles?.reward12LevelsQuestWeekend, row)),
        ("DailyTaskReward", 1, row => Amounts(Bundles?.reward7DaysDailyGoal, row, first: 2)),
        ("DailyTaskReward", 2, row => Chances(Bundles?.reward7DaysDailyGoal, row, first: 2)),
        ("DailyTaskReward", 3, row => Amounts(Bundles?.rewardHardTypeDailyGoal, row, first: 2)),
        ("DailyTaskReward", 4, row => Chances(Bundles?.rewardHardTypeDailyGoal, row, first: 2)),
        ("TimeBurnItem", 1, row => (GameConstan.TimeBurnItemBurger, GameConstan.TimeBurnItem) = (row.Float(1), row.Float(2))),
        ("GameConstant", 1, EndlessPrices),
        ("GameConstant", 1, row => isShowSubcription = row.Text(5) == "YES"),
    ];

    /// <summary>
    /// While there is no DataManager this is null: gifts are then skipped, but the plain static
    /// fields are still filled.
    /// </summary>
    static DataManager? Bundles => DataManager.Instance;

    public static void LoadAll()
    {
        // These two are reset before reading, so without a usable row they end up as an empty gift
        // and false instead of keeping an earlier load's values.
        Bundles?.rewardBuyStarterPack = new ModelReward();
        isShowSubcription = false;

        using var db = LevelDatabase.ConnectDB();
        // No matching row means no call of apply. A row that is too short throws inside apply,
        // which ends this entry only; what it had already assigned stays.
        foreach (var (table, level, apply) in Tuning) db.Try(table, _ => db.Rows(table, "Level", level).ForEach(apply));
        db.Try("IAPBundles", LoadIAPBundles);
    }

    /// <summary>The values that the start-up scene takes from a database as soon as it has been downloaded.</summary>
    public static void LoadRewardConvertSushi() => LevelDatabase.TryRead("GameConstant", db =>
    {
        // Should several rows match, the last one wins.
        foreach (var row in db.Rows("GameConstant", "Level", 1))
        {
            (UIRewardSushi.NumCoin, UIRewardSushi.NumGem) = (row.Int(1), row.Int(2));
            EndlessPrices(row);
        }
    });

    static void General(DbRow row)
    {
        timeCoutCombo = row.Float(2);
        // The fraction is cut before the multiplication: 30 gives 1800, but 2.5 gives 120, not
        // 150.
        TimerHeart.timeCoutHeart = row.Int(3) * 60;
        (timeDelayWatchAds, NumberWatchAds) = (row.Int(4), row.Int(5));
        (rewardCombo3, rewardCombo4, rewardCombo5) = (row.Int(6), row.Int(7), row.Int(8));
        gemSkipGame = row.Int(10);
        TurnOnSnow = row.Int(13);
        GameConstan.exchangeRate = row.Int(17);
        // Reached only when the row goes as far as column 17, since an earlier missing column
        // throws.
        isBoostHeart = false;
    }

    static void Packs(DbRow row)
    {
        (iapGem1, iapGem2, iapGem3) = (row.Int(1), row.Int(2), row.Int(3));
        (iapGemPackGem1, iapGemPackGem2, iapGemPackGem3) = (row.Int(4), row.Int(5), row.Int(6));
        (iapCoinStarterPack, iapGemStarterPack) = (row.Int(7), row.Int(8));
        totalCoinPantryLevel1 = row.Int(13);
        totalCoinPantryLevel2 = Optional(16, totalCoinPantryLevel2);
        ratioPantryCoin = Optional(20, ratioPantryCoin);
        // Takes the coin and gem figures assigned above, so it must stay below them. Without a
        // DataManager the right-hand side is not evaluated at all.
        Bundles?.rewardBuyStarterPack = new ModelReward
        {
            coin = iapCoinStarterPack, whisk = iapGemStarterPack,
            boostIce = row.Int(9), boostCake = row.Int(10), boostServe = row.Int(11), infiniteHeart = row.Int(12),
            boostX2 = Optional(17, 1), boostPan = Optional(18, 1), boostTime = Optional(19, 1),
        };

        // Guards the trailing columns that a shorter table lacks. With 17 cells, column 16 is
        // read, while 17 to 20 fall back to the given value. A cell that exists but is NULL counts
        // as present and gives 0.
        int Optional(int column, int otherwise) => column < row.Count ? row.Int(column) : otherwise;
    }

    /// <summary>
    /// Prices become whole numbers by cutting, so 4.99 is stored as 4. Columns 5, 6, 8, 10 and 12
    /// are passed over.
    /// </summary>
    static void Money(DbRow row)
    {
        (moneyPack1, moneyPack2, moneyPack3, moneyPantry) = (row.Int(1), row.Int(2), row.Int(3), row.Int(4));
        (moneyPack4, moneyPack5, moneyPack6) = (row.Int(7), row.Int(9), row.Int(11));
        (moneyStarterPack, moneyStarterPackSale) = (row.Int(13), row.Int(14));
    }

    static void SocialRewards(DbRow row)
    {
        (rewardGemConnect, rewardGemLike) = (row.Int(1), row.Int(2));
        (rewardGemFollowPinter, rewardGemFollowIntar) = (row.Int(3), row.Int(4));
        (rewardCoinInvite, rewardCoinLike) = (row.Int(5), row.Int(6));
        (rewardCoinFollowPinter, rewardCoinFollowIntar) = (row.Int(7), row.Int(8));
    }

    static void BoostPrices(DbRow row)
    {
        (PriceBoostIce, PriceBoostCake, PriceBoostServer) = (row.Int(1), row.Int(2), row.Int(3));
        (priceBoostNoBurn, priceBoostFastCook, priceBoostDoubleCoin) = (row.Int(4), row.Int(5), row.Int(6));
        SupportEndless.priceBuyX1 = row.Int(7);
    }

    /// <summary>
    /// Same column order as BoostPrices, so a change of layout has to be made in both.
    /// </summary>
    static void BoostPackPrices(DbRow row)
    {
        (PriceBoostIceX3, PriceBoostCakeX3, PriceBoostServerX3) = (row.Int(1), row.Int(2), row.Int(3));
        (priceBoostNoBurnX3, priceBoostFastCookX3, priceBoostDoubleCoinX3) = (row.Int(4), row.Int(5), row.Int(6));
        SupportEndless.priceBuyX3 = row.Int(7);
    }

    /// <summary>
    /// Three runs of five columns: 1 to 5, 6 to 10 and 11 to 15. A row that ends after column 10
    /// still sets the first two runs.
    /// </summary>
    static void ContinuationPrices(DbRow row)
    {
        (priceBuyNMT1, priceBuyNMT2, priceBuyNMT3, priceBuyNMT4, priceBuyNMT5) = Five(1);
        (priceBuyNMC1, priceBuyNMC2, priceBuyNMC3, priceBuyNMC4, priceBuyNMC5) = Five(6);
        (priceBuyNSC1, priceBuyNSC2, priceBuyNSC3, priceBuyNSC4, priceBuyNSC5) = Five(11);

        (int, int, int, int, int) Five(int at) =>
            (row.Int(at), row.Int(at + 1), row.Int(at + 2), row.Int(at + 3), row.Int(at + 4));
    }

    static void EndlessPrices(DbRow row) =>
        (SupportEndless.PriceUnlock, SupportEndless.PriceCoinUnlock) = (row.Int(3), row.Int(4));

    static void Amounts(ModelReward? gift, DbRow row, int first)
    {
        if (gift is null) return;
        // All eight cells are read before the gift is touched, so a short row changes nothing.
        // With first 2 these are columns 2 to 9.
        int[] n = row.Ints(first, 8);
        (gift.coin, gift.whisk, gift.boostIce, gift.boostCake) = (n[0], n[1], n[2], n[3]);
        (gift.boostServe, gift.boostPan, gift.boostX2, gift.boostTime) = (n[4], n[5], n[6], n[7]);
    }

    /// <summary>
    /// Expects the column order of Amounts and writes to the percent fields of the same gift
    /// object.
    /// </summary>
    static void Chances(ModelReward? gift, DbRow row, int first)
    {
        if (gift is null) return;
        int[] n = row.Ints(first, 8);
        (gift.coinPercent, gift.whiskPercent, gift.boostIcePercent, gift.boostCakePercent) = (n[0], n[1], n[2], n[3]);
        (gift.boostServePercent, gift.boostPanPercent, gift.boostX2Percent, gift.boostTimePercent) = (n[4], n[5], n[6], n[7]);
    }

    /// <summary>
    /// Has a layout of its own, without ice or serve boosts; those fields of the gift keep their
    /// values.
    /// </summary>
    static void QuestGift(ModelReward? gift, DbRow row)
    {
        if (gift is null) return;
        (gift.coin, gift.whisk, gift.boostCake, gift.boostPan) = (row.Int(1), row.Int(2), row.Int(3), row.Int(4));
        (gift.boostX2, gift.boostTime, gift.infiniteHeart) = (row.Int(5), row.Int(6), row.Int(7));
    }

    static void LoadIAPBundles(Database db)
    {
        int[][] byType =
        [
            rewardIAPBundles1, rewardIAPBundles2, rewardIAPBundles3, rewardIAPBundles4,
            rewardIAPVip1, rewardIAPVip2, rewardIAPVip3, rewardIAPNormal,
        ];
        // The range 1 to 8 keeps the index inside byType: type 1 fills rewardIAPBundles1, type 8
        // rewardIAPNormal. The filter goes by name but the index by position, so type has to be
        // the first column.
        foreach (var row in db.RowsBetween("IAPBundles", "type", 1, byType.Length)) Fill(byType[row.Int(0) - 1], row);
    }

    /// <summary>
    /// The array's length decides how many columns are read: four elements take columns 1 to 4. It
    /// is filled in place, so code that holds the array sees the new figures.
    /// </summary>
    static void Fill(int[] values, DbRow row) => row.Ints(1, values.Length).CopyTo(values, 0);
}
