/*
 * Fetches the server's config in two steps: OnGetServerConfigVersion asks for the version, and
 * when its data type differs from the loaded one, OnGetServerDataConfig fetches the data.
 * LoadDefaultServerConfigVersion has to run first, or the comparison is made with a blank version.
 * The new version is stored only after the data has been read, so unreadable data leaves the old
 * version in storage. Guest login is separate, and its answer is only logged.
 */
using System.Text.Json;

namespace Brasko.Game.Online;

/// <summary>The first server connection, from before the account manager. It acts only in a scene that holds it.</summary>
public sealed class ServerDataController : SingletonPersistent<ServerDataController>
{
    const string DEFAULT_CONFIG_VERSION = "Brasko";

    /// <summary>
    /// The first is the version loaded from storage, the second what the server last sent.
    /// </summary>
    ServerConfigVersion serverConfigVersion = new(), fetchedVersion = new();

    protected override void OnFirstFrame() =>
        new APIConfigVersion(result => Log.Info($"callBack {result.value} {result.state}")).Send();

    public void LoadDefaultServerConfigVersion()
    {
        // Reset first, because Handle skips an empty text and stops at bad data; in both cases a
        // blank version must remain, not the previous one.
        serverConfigVersion = new();
        Handle(LocalStorage.GetGlobalString(ServerDataUtils.SERVER_CONFIG_VERSION),
            json => serverConfigVersion = ReadVersion(json));
    }

    public void OnGetServerConfigVersion() =>
        GetConfig("config_md5", ServerDataUtils.SERVER_CONFIG_VERSION, WebCall.SmallAnswer, body =>
        {
            // Kept in a field because the callback of the data request, which runs later, writes
            // it to storage.
            fetchedVersion = ReadVersion(body);
            if (fetchedVersion.config_data_sync_type != serverConfigVersion.config_data_sync_type) OnGetServerDataConfig();
        });

    /// <summary>
    /// Stores fetchedVersion as it stands, so the version has to be fetched before this is called.
    /// </summary>
    public void OnGetServerDataConfig() =>
        GetConfig("config_data_sync_type", ServerDataUtils.SERVER_CONFIG_DATA, AnswerSize.SyncConfig, body =>
        {
            GetConfigRequestCallback(body);
            LocalStorage.SetGlobalString(ServerDataUtils.SERVER_CONFIG_VERSION,
                JsonSerializer.Serialize(fetchedVersion, JsonHelper.Options));
        });

    public static void GetConfigRequestCallback(string body)
    {
        // Parsed before it is saved: if parsing throws, the saved file stays as it was. Null
        // entries are dropped from the list in use, while the file gets the body as received.
        ServerDataUtils.SetServerConfigData(JsonHelper.FromListJson<DataItemConfig?>(body).OfType<DataItemConfig>());
        ServerDataUtils.SaveServerConfigDataToFile(body);
    }

    public void LoginAsGuest()
    {
        var call = new WebCall(HttpMethod.Post, $"{OnlineSettings.Current.ApiServer}/user_login_by_device_id",
            APIRequesBase.TIME_OUT_REQUEST, AnswerSize.Profile)
        {
            Fields = { new("user_id", "0"), new("device_id", Outside.Device.UniqueId) },
        };
        Outside.Web.Send(call, answer =>
        {
            if (!answer.IsSuccess) Log.Warning($"StatusCode : {answer.StatusCode}");
            else Handle(answer.Body, body =>
            {
                var login = new APIRequestResult();
                login.Parse(body);
                Log.Info((login.IsAccepted ? "login callback :  " : "login failed: ") + body);
            });
        });
    }

    public static void LoginByGoogleAccountCallback(SignInResult task) => GoogleManager.OnAuthenticationFinished(task);

    public static void LoginByFacebookCallback(SocialResult? result) =>
        Log.Info($"LoginByFacebookCallback {result?.ToString() ?? "callback null"}");

    // The address ends in the digest of what is stored, so that no cache answers for an older state.
    static void GetConfig(string endpoint, string storedKey, int mostAnswerBytes, Action<string> read)
    {
        // With nothing stored yet, the default version is digested instead.
        var digest = APIServerUtils.GetMD5Hash(LocalStorage.GetGlobalString(storedKey, DEFAULT_CONFIG_VERSION));
        var call = new WebCall(HttpMethod.Get, $"{OnlineSettings.Current.ConfigServer}/{endpoint}/{digest}",
            APIRequesBase.TIME_OUT_REQUEST, mostAnswerBytes);
        Outside.Web.Send(call, answer =>
        {
            // A failed request is dropped without a message and leaves the stored state alone.
            if (answer.IsSuccess) Handle(answer.Body, read);
        });
    }

    /// <summary>
    /// The JSON word null deserializes to null, which becomes a blank version here.
    /// </summary>
    static ServerConfigVersion ReadVersion(string json) =>
        JsonSerializer.Deserialize<ServerConfigVersion>(json, JsonHelper.Options) ?? new();

    /// <summary>
    /// Only errors that IsBadData recognises end in a warning; others go on to the caller. An empty
    /// text counts as nothing to read and gives no warning.
    /// </summary>
    static void Handle(string text, Action<string> read)
    {
        try
        {
            if (text != "") read(text);
        }
        catch (Exception error) when (ServerJson.IsBadData(error))
        {
            Log.Warning("GetConfigRequestCallback ParseData", error);
        }
    }
}
