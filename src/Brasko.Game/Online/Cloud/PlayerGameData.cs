using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasko.Game.Online;

/// <summary>The copy of the profile that is kept in the platform's cloud. It travels as JSON of these fields.</summary>
public sealed partial class PlayerGameData
{
    const string CloudValueKey = "PlayerGameData";

    public string savedDate = "", fileName = "Brasko_Data";
    public int totalPlayerCoins, totalPlayerGems, numberLive, numberStar, completedLevels, levelUnlock;
    public int numberBoostPan, numberBoostOrganic, numberBoostTefon, numberBoostHappyHour, numberLolliPop, numberBoostGroceries;
    public int rewardChangeRestaurant;

    /// <summary>Each holds the values of one key table, by position.</summary>
    public int[]? completeStarLevels, UpgradeLevelItem, TimeClock, ahievementLevel, ahievementScore, decorate, endless;

    /// <summary>The decorations that have no position in <see cref="decorate"/>. Older records lack it.</summary>
    public int[]? decorateExtra;

    public int numberRewardipaVip1, numberRewardipaVip2, numberRewardipaVip3;
    public string? iapVip1, iapVip2, iapVip3;
    public int starterPack, rating, loginFB, liKeFb, followPinter, followIntar;
    public int isMergedDataCloud, LevelUpCupcake;

    [JsonIgnore]
    public bool IsWorthApplying => isMergedDataCloud != 1 && completedLevels != 0;

    public string ToJson() => JsonSerializer.Serialize(this, JsonHelper.Options);

    /// <summary>Anything unreadable gives an empty record, which is never applied.</summary>
    public static PlayerGameData FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<PlayerGameData>(json, JsonHelper.Options) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    /// <summary>Applies the record last loaded if <paramref name="record"/> is further on than this device.</summary>
    public static void CompareProgress(PlayerGameData record)
    {
        if (Prefs.GetInt(GameConstan.LevelsKey) < record.completedLevels) SetGameData();
    }

    /// <summary>Applies the record last loaded. A player who has a server account is asked first.</summary>
    public static void SetGameData()
    {
        if (AdsController.cloud_playerGameData is not { IsWorthApplying: true } record) return;
        if (DataLoginUtils.SyncUserId != 0)
        {
            APIServerHandler.Instance.DoChooseCloudSyncDataAction(record);
            return;
        }

        SetGameData(record);
        DataSyncUtils.SetInt(DataSyncUtils.MergedCloudDataKey, 1);
        UpDataToCloudForce();
    }

    public static void UpDataToCloudForce()
    {
        if (GPGS_CloudSave.Instance.Authenticated) UpDataToCloudReset();
        else if (SkeletonIRVExample.HasInternet()) Outside.SavedGames.SignIn(_ => UpDataToCloudReset());
    }

    public static void UpDataToCloudReset()
    {
        if (SkeletonIRVExample.HasInternet()) GPGS_CloudSave.Instance.SaveToCloud();
    }

    /// <summary>Saves to the cloud's key-value store, for a platform that has no saved games.</summary>
    public static void SaveData(PlayerGameData record) => Outside.CloudValues[CloudValueKey] = record.ToJson();

    public static void LoadSave()
    {
        var json = Outside.CloudValues[CloudValueKey];
        if (json != "") AdsController.isDataOnCloud = 1;
        CompareProgress(AdsController.cloud_playerGameData = FromJson(json));
    }
}
