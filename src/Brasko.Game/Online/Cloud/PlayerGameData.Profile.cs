/*
 * Copies the profile between the preferences and a record, driven by tables that tie each
 * preference key to a field. FromProfile reads and SetGameData writes through the same tables, so
 * a row added to Numbers or Flags travels both ways. Array values are matched to their keys by
 * position alone: inserting or reordering keys would hand the values of stored records to the
 * wrong keys, so new ones belong at the end.
 */
namespace Brasko.Game.Online;

// Between the record and the preference store. Applying writes plainly: a forced push follows where there is an account.
public sealed partial class PlayerGameData
{
    public const string SavedDateKey = "LastSavedDate";
    const string LollipopTruckKey = "LevelCupcake";

    // Each station has a default of its own, so a cook time that was never saved must stay unsaved.
    const int NoCookTime = 0;

    /// <summary>
    /// Index 0 is level 1, so level n lies at n - 1 in completeStarLevels.
    /// </summary>
    static readonly string[] LevelKeys =
        [.. Enumerable.Range(1, Restaurant.IceCream.LastLevel).Select(GameConstan.LevelClassKey)];
    /// <summary>
    /// SetGameData lifts these from upgrade level 1 to 2.
    /// </summary>
    static readonly string[] ItemsOwnedTwice = ["Pan1", "Disk1", "DonutDishDonut"];

    static readonly string[] ExtraDecorationKeys =
        ["DecorateBurgerUsecar", "DecorateDonutright1", "DecorateDonutright2", "DecorateDonutright3", "DecorateDonutUseright"];

    /// <summary>
    /// Returning a reference lets one lambda serve both directions: FromProfile assigns through it
    /// and SetGameData reads through it.
    /// </summary>
    delegate ref int Field(PlayerGameData record);

    /// <summary>
    /// Key is where SetGameData writes and Read is how FromProfile reads. Both must concern the
    /// same value, or a save followed by a load would alter the profile.
    /// </summary>
    static readonly (string Key, Field Field, Func<int> Read)[] Numbers =
    [
        (GameConstan.CoinsKey, r => ref r.totalPlayerCoins, GameConstan.GetCoin),
        (GameConstan.GemsKey, r => ref r.totalPlayerGems, GameConstan.GetGem),
        (GameConstan.HeartsKey, r => ref r.numberLive, GameConstan.GetHeart),
        (GameConstan.StarsKey, r => ref r.numberStar, GameConstan.GetStar),
        (GameConstan.LevelUnlockKey, r => ref r.levelUnlock, GameConstan.GetLevelUnlock),
        (GameConstan.NoBurnKey, r => ref r.numberBoostPan, GameConstan.GetNumberNotFire),
        (GameConstan.DoubleCoinKey, r => ref r.numberBoostOrganic, GameConstan.GetNumberDoubleCoin),
        (GameConstan.FastCookKey, r => ref r.numberBoostTefon, GameConstan.GetNumberFastCook),
        (GameConstan.StopTimeKey, r => ref r.numberBoostHappyHour, GameConstan.GetNumberBoostStopTime),
        (GameConstan.LollipopKey, r => ref r.numberLolliPop, GameConstan.GetNumberCupcake),
        (GameConstan.ServeAllKey, r => ref r.numberBoostGroceries, GameConstan.GetNumberBoostServeFast),
        Saved(GameConstan.LevelsKey, r => ref r.completedLevels, 0),
        Saved(GameConstan.rewardChangeRestaurant, r => ref r.rewardChangeRestaurant, 1),
        Saved(GameConstan.IAP_VIP1, r => ref r.numberRewardipaVip1, -1),
        Saved(GameConstan.IAP_VIP2, r => ref r.numberRewardipaVip2, -1),
        Saved(GameConstan.IAP_VIP3, r => ref r.numberRewardipaVip3, -1),
        Saved(LollipopTruckKey, r => ref r.LevelUpCupcake, 1),
    ];

    // Purchases and one-time rewards: a record can set them but never takes them back.
    static readonly (string Key, Field Field)[] Flags =
    [
        (GameConstan.is_buy_starter_pack, r => ref r.starterPack),
        (GameConstan.KEY_ALREADY_RATE_GAME, r => ref r.rating),
        (GameConstan.isReward5GemFB, r => ref r.loginFB),
        ("LikeFB", r => ref r.liKeFb),
        ("Pinterest", r => ref r.followPinter),
        ("Twitter", r => ref r.followIntar),
    ];

    /// <summary>
    /// The second argument of ReadAll stands for keys never saved: upgrades count as level 1, the
    /// other tables as 0. The record also carries the merged mark, so one saved after a merge has
    /// isMergedDataCloud 1 and IsWorthApplying turns it down.
    /// </summary>
    public static PlayerGameData FromProfile()
    {
        var record = new PlayerGameData
        {
            savedDate = Prefs.GetString(SavedDateKey, "NO_SAVE"),
            completeStarLevels = ReadAll(LevelKeys, 0),
            UpgradeLevelItem = ReadAll(KeyUpgrade.ListAllKeyUprade, 1),
            TimeClock = ReadAll(KeyUpgrade.ListKeyTime, NoCookTime),
            ahievementLevel = ReadAll(KeyUpgrade.ListKeyAchievement, 0),
            ahievementScore = ReadAll(KeyUpgrade.ListKeyAchievementScore, 0),
            decorate = ReadAll(KeyUpgrade.ListKeyDecorate, 0),
            decorateExtra = ReadAll(ExtraDecorationKeys, 0),
            endless = ReadAll(KeyUpgrade.ListKeyEndless, 0),
            iapVip1 = Prefs.GetString(GameConstan.KeyDayBuyIapVip1),
            iapVip2 = Prefs.GetString(GameConstan.KeyDayBuyIapVip2),
            iapVip3 = Prefs.GetString(GameConstan.KeyDayBuyIapVip3),
            isMergedDataCloud = Prefs.GetInt(DataSyncUtils.MergedCloudDataKey),
        };
        foreach (var (_, field, read) in Numbers) field(record) = read();
        foreach (var (key, field) in Flags) field(record) = Prefs.GetInt(key);
        return record;
    }

    /// <summary>
    /// Overwrites without comparing, so a number can go down as well as up. The overload without
    /// parameters checks IsWorthApplying and the server account before it calls this one.
    /// </summary>
    public static void SetGameData(PlayerGameData record)
    {
        // A record whose JSON lacks the field has 0 here, while an absent preference counts as 1.
        // The record itself is changed.
        if (record.LevelUpCupcake == 0) record.LevelUpCupcake = 1;
        foreach (var (key, field, _) in Numbers) Prefs.SetInt(key, field(record));
        // A 0 in the record is skipped, so a flag already set on the device stays set.
        foreach (var (key, _) in Flags.Where(flag => flag.Field(record) == 1)) Prefs.SetInt(key, 1);
        DataSyncUtils.SaveDictionaryData(new()
        {
            [GameConstan.KeyDayBuyIapVip1] = record.iapVip1 ?? "",
            [GameConstan.KeyDayBuyIapVip2] = record.iapVip2 ?? "",
            [GameConstan.KeyDayBuyIapVip3] = record.iapVip3 ?? "",
        });

        WriteAll(LevelKeys, record.completeStarLevels);
        WriteAll(KeyUpgrade.ListAllKeyUprade, record.UpgradeLevelItem);
        // Only a record that covers the whole upgrade table gets this step, and it must follow the
        // write above, whose levels it tests. A Pan1 at 1, or with no saved level, becomes 2; one
        // at 3 stays 3.
        if (record.UpgradeLevelItem?.Length >= KeyUpgrade.ListAllKeyUprade.Length)
        {
            foreach (var key in ItemsOwnedTwice.Where(key => Prefs.GetInt(key, 1) == 1)) Prefs.SetInt(key, 2);
        }

        foreach (var (key, seconds) in KeyUpgrade.ListKeyTime.Zip(record.TimeClock ?? []))
        {
            // Writing 0 would hide the station's own default, so the key is removed instead, even
            // if the device had a time saved.
            if (seconds == NoCookTime) Prefs.DeleteKey(key);
            else Prefs.SetInt(key, seconds);
        }

        WriteAll(KeyUpgrade.ListKeyAchievement, record.ahievementLevel);
        WriteAll(KeyUpgrade.ListKeyAchievementScore, record.ahievementScore);
        WriteAll(KeyUpgrade.ListKeyDecorate, record.decorate);
        WriteAll(ExtraDecorationKeys, record.decorateExtra);
        WriteAll(KeyUpgrade.ListKeyEndless, record.endless);
        GameUtils.SetTutorialByLevel(GameConstan.GetLevelOpen());
    }

    /// <summary>
    /// Makes a Numbers row for a value without a getter of its own; whenAbsent is what FromProfile
    /// records if the key was never saved.
    /// </summary>
    static (string, Field, Func<int>) Saved(string key, Field field, int whenAbsent) =>
        (key, field, () => Prefs.GetInt(key, whenAbsent));

    /// <summary>
    /// The result has the length and order of the keys, which WriteAll relies on to pair them
    /// again.
    /// </summary>
    static int[] ReadAll(string[] keys, int whenAbsent) => Array.ConvertAll(keys, key => Prefs.GetInt(key, whenAbsent));

    // Keys beyond a short array keep their values. The endless key opens the mode by being there at all.
    static void WriteAll(string[] keys, int[]? values)
    {
        // Zip stops at the shorter side, so a null array writes nothing and 3 values for 5 keys
        // write the first 3.
        foreach (var (key, value) in keys.Zip(values ?? []))
        {
            // A 0 for the endless key is skipped rather than saved, because saving it would open
            // the mode. Nor does it close a mode that is already open.
            if (key != GameUtils.EndlessOpenKey || value == 1) Prefs.SetInt(key, value);
        }
    }
}
