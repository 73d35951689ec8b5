using System.Globalization;
using System.Text.Json;

namespace Brasko.Game.Telemetry;

/// <summary>The keys of the remote configuration, their defaults, and where their values go.</summary>
public static class RemoteValues
{
    public const string DoubleCoinVideos = "WATCH_ADS_X2";
    const string DatabaseAddress = "PATH_DATA_BASE_ANDROID", DatabaseVersion = "VERSION_DB";

    // In the order of the interstitial rule's arrays.
    static readonly string[] InterstitialPlaces = ["game_win", "pause_game", "after_shop", "Closed_Setting"];

    static readonly string[] StarterPacks =
        [.. new[] { "", "1", "3", "5", "6", "sale" }.Select(variant => "com.qel.brasko.starterpack" + variant)];

    sealed record RemotesConfigFirebase(string? para, int values);

    sealed record RemotesConfigInterstitialCondition(int value1, int value2);

    sealed record RemoteKeyStarterPack(string? value1, string? value2);

    public static void SetDefaultRemoteConfig() => Outside.RemoteConfig.SetDefaults(new Dictionary<string, string>
    {
        [DoubleCoinVideos] = """{"NumAds":1,"NumLevel":0}""",
        [DatabaseAddress] = GameConstan.LINK_DB,
        ["PATH_DATA_BASE_IOS"] = GameConstan.LINK_DB,
        [DatabaseVersion] = "0",
    });

    /// <summary>The first value that is missing or unreadable ends the step; what was set before it stays.</summary>
    public static void GetValueParaRemoteFirebase()
    {
        if (Read<Dictionary<string, RemotesConfigFirebase?>>("InterstitialCall") is not { } places) return;
        foreach (var (index, name) in InterstitialPlaces.Index())
        {
            if (!places.TryGetValue(name, out var place)) continue;
            if (place is null) return;
            GameSetting.ConditionShowInterNumber[index] = place.values;
            if (place.para == "YES") GameSetting.ConditionShowInter[index] = 1;
        }

        if (places.GetValueOrDefault("timeLoad") is { } timeLoad) GameSetting.timeLoadInterstitial = timeLoad.values;

        if (Read<RemotesConfigInterstitialCondition>("InterstitialCondition") is not { } condition) return;
        (GameSetting.minLevelShowInterstitial, GameSetting.minSecondShowInterstitial) = condition;

        // The store registers its products as the downloads start; after that the ids must stay as they are.
        if (EasyDownloaderExample.startdownload || Read<RemoteKeyStarterPack>("StarterPackKey") is not { } packs) return;
        if (StarterPacks.Contains(packs.value1)) IAPControler.STARTER_PACK = packs.value1!;
        if (StarterPacks.Contains(packs.value2)) IAPControler.STARTER_PACK_SALE = packs.value2!;
    }

    /// <summary>An empty address leaves the built-in one in place. The caller starts the downloads in every case.</summary>
    public static void ReadDownloadAddresses()
    {
        if (!int.TryParse(MyFirebase.GetRemoteConfigValue(DatabaseVersion), CultureInfo.InvariantCulture, out var version))
        {
            Log.Warning("can not get path db from remote");
            return;
        }

        EasyDownloaderExample.remoteDBVersion = version;
        if (MyFirebase.GetRemoteConfigValue(DatabaseAddress) is { Length: > 0 } database) GameConstan.LINK_DB = database;
        if (MyFirebase.GetRemoteConfigValue("PATH_PLIST_ANDROID") is { Length: > 0 } list) GameConstan.LINK_PLIST = list;
    }

    public static string? PredictedUserType() =>
        Read<Dictionary<string, string>>("USER_PREDICTION")?.GetValueOrDefault("user_type");

    /// <summary>The JSON value of a key, or null when it is missing or unreadable.</summary>
    public static T? Read<T>(string key) where T : class
    {
        try
        {
            return MyFirebase.GetRemoteConfigValue(key) is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
