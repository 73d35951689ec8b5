namespace Brasko.Game.Online;

/// <summary>The account manager: it logs in, keeps the server's copy of the profile current and settles conflicts.</summary>
public sealed partial class APIServerHandler : SingletonPersistent<APIServerHandler>
{
    public const string SERVER_DATA_CONFIG_NAME = "server_data_config_sync.txt";

    // A configuration with fewer rows is taken to be cut short.
    const int FewestConfigRows = 500;
    const float FallbackSyncPeriod = 3;

    public static float TIME_DO_SYNC { get; private set; } = 5;
    public static string API_SERVER_URL { get => field ?? OnlineSettings.Current.ApiServer; private set; }
    public static string API_GET_CONFIG_URL { get => field ?? OnlineSettings.Current.ConfigServer; private set; }

    public static string SERVER_FILE_CONFIG_PATH => Path.Combine(App.DataDir, SERVER_DATA_CONFIG_NAME);

    /// <summary>The sync-key configuration in force: the local one, unless the server has sent a newer.</summary>
    public ModelConfigSync modelConfigSync { get => field ??= new(LoadLocalDataSyncConfig()); set; }

    protected override void OnFirstFrame()
    {
        RemoteSettingsController.Instance?.GetRemoteSettings(Time.Now, ApplyRemoteSettings);
        LoadLocalOrRemoteConfig();
        DoUserLogin();
        ChangeLogHelper.LoadChangeLogItem();
        DoSyncChangeLogItem();
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    public static string LoadLocalDataSyncConfig()
    {
        try
        {
            return File.Exists(SERVER_FILE_CONFIG_PATH)
                ? File.ReadAllText(SERVER_FILE_CONFIG_PATH)
                : ModelConfigSync.PackagedText();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("LoadLocalDataSyncConfig", error);
            return "";
        }
    }

    /// <summary>Keeps the local configuration unless the server has a different one that is whole.</summary>
    public void LoadLocalOrRemoteConfig()
    {
        var localJsonConfig = modelConfigSync.configString ?? "";
        if (!SkeletonIRVExample.HasInternet()) return;
        OnGetRemoteConfigVersion(result =>
        {
            if (result.value is ModelConfigVersion version
                && version.config_data_sync_type != APIServerUtils.GetMD5Hash(localJsonConfig))
                OnGetRemoteDataConfigSync(OnConfigArrived);
        });
    }

    public void LoadJsonConfigSync(string json) => modelConfigSync = new(json);

    public static void SaveJsonConfigSync(string json) => DataFiles.Write(SERVER_DATA_CONFIG_NAME, json);

    public static void OnGetRemoteConfigVersion(Action<RequestResult> callBack) => new APIConfigVersion(callBack).Send();

    public static void OnGetRemoteDataConfigSync(Action<RequestResult> callBack) => new APIConfigDataSync(callBack).Send();

    void OnConfigArrived(RequestResult result)
    {
        if (result.value is not ModelConfigSync { listModelItemConfigByCode.Count: >= FewestConfigRows } config) return;
        modelConfigSync = config;
        SaveJsonConfigSync(config.configString!);
    }

    static void ApplyRemoteSettings()
    {
        var settings = Outside.RemoteSettings;
        TIME_DO_SYNC = settings.GetFloat("TIME_DO_SYNC") is > 0 and var period ? period : FallbackSyncPeriod;

        // A server named on the command line has the last word.
        if (!string.IsNullOrEmpty(App.ServerUrl)) return;
        if (Address(settings.GetText("API_SERVER_URL")) is { } api) API_SERVER_URL = api;
        if (Address(settings.GetText("API_GET_CONFIG_URL")) is { } config) API_GET_CONFIG_URL = config;
    }

    // Logins carry the player's tokens, so an address from afar must be encrypted to replace the built-in one.
    static string? Address(string remote)
    {
        if (remote == "") return null;
        if (EncryptedAddress.Is(remote)) return remote;
        Log.Warning($"A server address without https was left unused: {remote}");
        return null;
    }
}
