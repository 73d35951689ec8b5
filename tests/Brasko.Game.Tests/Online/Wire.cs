using System.Text.Json;

namespace Brasko.Game.Tests;

/// <summary>
/// Sits between the game and the server in its data folder: notes every call and can answer in the server's place.
/// </summary>
sealed class Wire : IWebClient
{
    public const string Push = "user_sync_data", DeviceLogin = "user_login_by_device_id",
        SocialLogin = "user_login_by_cloud_username";

    public Wire() => Outside.Web = this;

    public LocalWebClient Local { get; } = new();

    public List<(double At, WebCall Call)> Calls { get; } = [];

    /// <summary>Bodies to give in place of the server's, by endpoint.</summary>
    public Dictionary<string, string> Canned { get; } = [];

    public static string Envelope(int status, object data) =>
        JsonSerializer.Serialize(new { status, data = JsonSerializer.Serialize(data) });

    public List<(double At, Dictionary<string, string> Form)> To(string endpoint) =>
        [.. Calls.Where(sent => IsFor(sent.Call, endpoint)).Select(sent => (sent.At, sent.Call.Fields.ToDictionary()))];

    public void Send(WebCall call, Action<WebAnswer> finished)
    {
        Calls.Add((Time.Now, call));
        if (Canned.FirstOrDefault(canned => IsFor(call, canned.Key)).Value is { } body)
            App.NextFrame(() => finished(new(TransferState.Finished, 200, body)));
        else Local.Send(call, finished);
    }

    /// <summary>The server's copy of this player's profile.</summary>
    public string? Profile()
    {
        var pull = new APIGetDataResult();
        var request = new APIGetAllDatas(_ => { }).httpRequest;
        pull.Parse(Local.Server.Answer(request.Url, request.Fields.ToDictionary()).Body);
        return pull.AllDatas;
    }

    public object? OnServer(string key)
    {
        var category = APIServerHandler.Instance.modelConfigSync.listModelItemConfigByKey[key].cate_type;
        return DataSyncUtils.GetServerDataByCategory(Profile(), category).GetValueOrDefault(key);
    }

    static bool IsFor(WebCall call, string endpoint) => call.Url.Split('/').Contains(endpoint);
}
