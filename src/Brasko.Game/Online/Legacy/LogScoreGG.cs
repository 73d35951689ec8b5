/*
 * Stores the device model in Prefs on the first frame, then asks a web sheet for rows with that
 * model. OnFound judges from the shape of the body whether rows came. ParseData then either sets a
 * flag or calls CreatePlayer, whose answer is only logged. The model is read back from Prefs for
 * the new row, so it has to be stored before the request goes out.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasko.Game.Online;

/// <summary>Lists this device's model in a spreadsheet, unless it is there already. Needs the sheet's settings.</summary>
public sealed class LogScoreGG : Component
{
    const string Table = "Score", ModelKey = "deviceID";
    const string RowsMark = "OBJ_DATA", TableEnd = "_ENDTYPE\n";
    const float TimeoutSeconds = 30;

    public sealed record ScoreInfo(string? deviceID, string? plat);

    public OnlineSettings Settings { get; init; } = OnlineSettings.Current;

    protected override void OnFirstFrame()
    {
        if (!IsPrivate(Settings.SheetAddress) || !SkeletonIRVExample.HasInternet()) return;
        Prefs.SetString(ModelKey, Outside.Device.Model);
        GetDataPlayerByIDDevice(Outside.Device.Model);
    }

    /// <summary>Every request carries the sheet's password, so it may travel only encrypted.</summary>
    public static bool IsPrivate(string address)
    {
        // An empty address is refused without a word; the warning is for one that is filled in but
        // not encrypted.
        if (address == "") return false;
        if (EncryptedAddress.Is(address)) return true;
        Log.Warning("The device list needs an https address; nothing is sent.");
        return false;
    }

    public void GetDataPlayerByIDDevice(string deviceID) =>
        Send("getObjects", OnFound, (ModelKey, deviceID), ("search", ModelKey));

    public void CreatePlayer(string deviceID, string platform) =>
        Send("createObject", LogStatus, ("isJson", "true"),
            ("jsonData", JsonSerializer.Serialize(new ScoreInfo(deviceID, platform))));

    void Send(string action, Action<WebAnswer> onAnswer, params (string, string)[] fields)
    {
        // Checked here too, because the public request methods can be called without passing
        // through OnFirstFrame.
        if (!IsPrivate(Settings.SheetAddress)) return;
        var call = new WebCall(HttpMethod.Post, Settings.SheetAddress, TimeoutSeconds);
        (string, string)[] form =
            [("ssid", Settings.SheetId), ("pass", Settings.SheetPassword), ("action", action), ("type", Table), .. fields];
        foreach (var (name, value) in form) call.Fields.Add(new(name, value));
        Outside.Web.Send(call, onAnswer);
    }

    // Rows come as the mark, one more character, the table's name and the JSON. Anything else is a status word.
    void OnFound(WebAnswer answer)
    {
        var body = answer.Body;
        // The mark has 8 characters and the table's name starts at index 9, so a body must be
        // longer than 8 for the slice to stay in range. Splitting into two parts at most keeps a
        // later end mark inside the rows. Rows of another table are ignored.
        if (body.Length <= RowsMark.Length || !body.StartsWith(RowsMark, StringComparison.Ordinal)) LogStatus(answer);
        else if (IsRunning && body[(RowsMark.Length + 1)..].Split(TableEnd, 2) is [Table, var rows]) ParseData(rows);
    }

    static void LogStatus(WebAnswer answer) => Log.Info($"Device list: {answer.State} {answer.Body}");

    void ParseData(string rows)
    {
        // Anything but a filled array counts as not listed and leads to a new row.
        if (JsonHelper.ParseAsJSONNode(rows) is JsonArray { Count: > 0 }) Prefs.SetInt("HasDevice", 1);
        else CreatePlayer(Prefs.GetString(ModelKey), Outside.Device.Platform);
    }
}
