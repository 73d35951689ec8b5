/*
 * Brings the app services up in steps. InitializeFirebase attaches the relays and starts the
 * dependency check; OnChecked then sets the defaults and starts the fetch, and FetchComplete
 * raises a flag that makes FirebaseRemoteConfigTrigger call back on the main thread.
 * OnFetchDataComplete reads the values, starts the downloads and sets the user properties. Reports
 * go through IsFirebaseReady, which tries the check again if an earlier one failed.
 */
using System.Globalization;

namespace Brasko.Game.Telemetry;

/// <summary>
/// Starts the app services, fetches the remote configuration and is the way to app analytics. The services may answer
/// on threads of their own, so their answers only raise flags on two relays, which act on the main thread.
/// </summary>
public sealed class MyFirebase : SingletonPersistent<MyFirebase>
{
    const string SessionCountKey = "session_count", PredictionKey = "UserPredictionType";

    public volatile bool firebaseInitialized, firebaseIniting;
    public volatile DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    volatile bool completedAfterFailedCheck;
    /// <summary>
    /// Keeps one run of the game to one session, even if OnFetchDataComplete runs again.
    /// </summary>
    bool sessionCounted;

    public static MyFirebase getInstance() => Instance;

    protected override void OnFirstFrame() => InitializeFirebase();

    protected override void OnAppPause(bool paused)
    {
        if (!paused) SupportTracking.LevelPlaySession = 0;
    }

    protected override void OnAppQuit()
    {
        if (firebaseInitialized) Outside.AppAnalytics.Release();
    }

    public void InitializeFirebase()
    {
        if (firebaseInitialized || firebaseIniting) return;
        // Both relays must exist before the check starts, since its answer writes to them; a
        // repeated attempt reuses those already attached.
        var fetched = Node.Get<FirebaseRemoteConfigTrigger>() ?? Node.Attach(new FirebaseRemoteConfigTrigger());
        var started = Node.Get<MyFirebaseInitTrigger>() ?? Node.Attach(new MyFirebaseInitTrigger());
        // Set before the check because OnChecked may answer within the call; set afterwards, it
        // would stay true and block later attempts.
        firebaseIniting = true;
        try
        {
            Outside.AppAnalytics.CheckDependencies(OnChecked);
        }
        catch (Exception e)
        {
            Log.Warning($"Cannot check the app services: {e.Message}");
            // An exception counts as a failed check, so the flag is cleared and start-up still
            // goes on.
            OnChecked(DependencyStatus.UnavailableOther);
        }

        void OnChecked(DependencyStatus status)
        {
            dependencyStatus = status;
            if (status == DependencyStatus.Available)
            {
                Outside.AppAnalytics.EnableCollection();
                firebaseInitialized = started.isMyFirebaseInitFinish = true;
                // The defaults go in before the fetch, so they are already there if it fails.
                RemoteValues.SetDefaultRemoteConfig();
                FetchDataAsync(fetched);
            }
            else if (!completedAfterFailedCheck)
            {
                // Only once: completing sets user properties, and each of those starts another check.
                completedAfterFailedCheck = fetched.isFetchedData = true;
            }

            // After a failed check both flags are now false, which lets the next report try again.
            firebaseIniting = false;
        }
    }

    /// <summary>
    /// Asking also starts the check when needed; if the answer comes later, this call still returns
    /// false.
    /// </summary>
    public bool IsFirebaseReady()
    {
        InitializeFirebase();
        return firebaseInitialized;
    }

    public static string GetRemoteConfigValue(string key) => Outside.RemoteConfig.GetText(key);

    /// <summary>Like every report, the event is dropped while the service is not ready.</summary>
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object>? paramList = null)
    {
        if (!IsFirebaseReady()) return;
        try
        {
            // An empty list is sent as null, and a null value makes AsParameter throw, which drops
            // the whole event and not just that entry.
            Outside.AppAnalytics.LogEvent(eventName,
                paramList is { Count: > 0 } ? paramList.ToDictionary(p => p.Key, p => AsParameter(p.Value)) : null);
        }
        catch (Exception e)
        {
            Log.Warning($"Dropped the event \"{eventName}\": {e.Message}");
        }
    }

    public void TrackEvent(string eventName, string paramsName, string paramsValue) =>
        TrackEvent(eventName, new Dictionary<string, object> { [paramsName] = paramsValue });

    public void TrackScreen(string screenName) => InitializeFirebase();

    public void SetUserProperty(string pName, string property)
    {
        if (IsFirebaseReady()) Outside.AppAnalytics.SetUserProperty(pName, property);
    }

    /// <summary>
    /// Also runs once after a failed check, so the downloads start without a fetch.
    /// </summary>
    public void OnFetchDataComplete()
    {
        AdGameWin.SetDataWatchAds();
        RemoteValues.GetValueParaRemoteFirebase();
        GetPathDataBase();
        LogDeviceId();
        LogSessionCount();
        ParseUserPredictionValue();
    }

    /// <summary>The check has passed, so its relay has done its work.</summary>
    public void OnMyFirebaseInitFinished()
    {
        if (firebaseInitialized) Node.Get<MyFirebaseInitTrigger>()?.DestroyComponent();
    }

    /// <summary>The start-up driver begins the downloads by itself after a while.</summary>
    public void OnFetchDataCompleteWithErrorStatus() => Log.Warning($"No remote configuration (scene {Scenes.CurrentName}).");

    /// <summary>Always asks the server: a cached answer could hold yesterday's database address.</summary>
    static void FetchDataAsync(FirebaseRemoteConfigTrigger relay) =>
        Outside.RemoteConfig.Fetch(cacheAge: TimeSpan.Zero, result => FetchComplete(result, relay));

    static void GetPathDataBase()
    {
        // The addresses must be read before the download starts; without a downloader instance
        // nothing is started.
        RemoteValues.ReadDownloadAddresses();
        EasyDownloaderExample.instance?.StartDownload();
    }

    void LogDeviceId() => SetUserProperty("DEVICE_ID", Outside.Device.UniqueId);

    static void FetchComplete(FetchStatus status, FirebaseRemoteConfigTrigger relay)
    {
        if (status == FetchStatus.Success)
        {
            // Activated before the flag goes up, because the main thread may read the values as
            // soon as it sees the flag.
            Outside.RemoteConfig.Activate();
            relay.isFetchedData = true;
        }
        else relay.isFetchedDataError = true;
    }

    void LogSessionCount()
    {
        // The stored count is one ahead: the first run turns the default 1 into 2 and reports 1,
        // the second stores 3 and reports 2.
        if (!sessionCounted) Prefs.SetInt(SessionCountKey, Prefs.GetInt(SessionCountKey, 1) + 1);
        sessionCounted = true;
        SetUserProperty("SESSION_COUNT", (Prefs.GetInt(SessionCountKey) - 1).AsText());
    }

    static void ParseUserPredictionValue()
    {
        // An empty prediction leaves the stored one in place, so the last known type is reported,
        // or "DEFAULT" if there never was one.
        if (RemoteValues.PredictedUserType() is { Length: > 0 } type) Prefs.SetString(PredictionKey, type);
        MyFirebaseTracking.SetPropertyAndTag("USER_PREDICT_TYPE", Prefs.GetString(PredictionKey, "DEFAULT"));
    }

    /// <summary>
    /// Whole numbers widen to long and doubles stay as they are; the rest becomes
    /// culture-independent text, so 1.5f is sent as "1.5" and true as "True".
    /// </summary>
    static object AsParameter(object value) => value switch
    {
        int whole => (long)whole,
        double => value,
        null => throw new ArgumentNullException(nameof(value)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
