/*
 * Keeps each user's values as one row of JSON per code, and settles which device may overwrite
 * them. Push writes the values and records the device in pushed_by; MayPush compares later devices
 * with it, and a refused one gets the Offer of the stored data to choose from. ServerLogins uses
 * the same checks and offers at login, and AwaitChoice to withdraw a device's right to push
 * unasked.
 */
using System.Text.Json;

namespace Brasko.Services;

/// <summary>The users' saved values and gem logs.</summary>
sealed class ServerProfiles(ServerDatabase db)
{
    /// <summary>
    /// Any other number is a full push, which replaces all but the Unlisted category.
    /// </summary>
    const int Changes = 0, Forced = 1;

    // Keys without a row in the configuration. A full push never holds them, so only a forced one drops them.
    const string Unlisted = "9999";

    /// <summary>
    /// The names are lower case to match the JSON, as the serializer minds case by default. Either
    /// may be missing and is then null.
    /// </summary>
    sealed record CategoryUpload(Dictionary<string, JsonElement>? changed, string[]? deleted);

    public bool HasData(long user) => db.Value<long>("SELECT 1 FROM data WHERE user = $1", user) == 1;

    /// <summary>
    /// A null pushed_by means that nobody has pushed yet, so any device may. The empty text left by
    /// AwaitChoice is not null and matches no named device, which must then force its push.
    /// </summary>
    public bool MayPush(long user, string device) =>
        db.Value<string>("SELECT pushed_by FROM users WHERE id = $1", user) is not { } last || last == device;

    /// <summary>The device holds another profile now, so having pushed last no longer lets it push unasked.</summary>
    public void AwaitChoice(long user, string device) =>
        db.Execute("UPDATE users SET pushed_by = '' WHERE id = $1 AND pushed_by = $2", user, device);

    /// <summary>The user's data and where it came from, with the flag that tells the client what to do about it.</summary>
    public Dictionary<string, object> Offer(long user, string flag) => new()
    {
        [flag] = 1,
        ["all_data"] = AllData(user),
        ["last_time_sync"] = db.Value<string>("SELECT pushed_at FROM users WHERE id = $1", user) ?? "",
        ["other_info"] = JsonSerializer.Serialize(new
        {
            device_name = db.Value<string>(
                "SELECT device_name FROM logins JOIN users ON user = id AND device = pushed_by WHERE id = $1", user) ?? "",
        }),
    };

    public ServerReply Pull(ServerPost post) => ServerReply.Ok(new { all_data = AllData(post.UserId) });

    public ServerReply Push(ServerPost post)
    {
        var (user, kind) = (post.UserId, post.Number("is_force_update"));
        if (kind != Forced && !MayPush(user, post.DeviceId))
            return ServerReply.Refused("Another device has pushed since", Offer(user, "show_choice_popup"));

        var upload = JsonSerializer.Deserialize<Dictionary<string, CategoryUpload?>>(post["data_sync"]);
        if (upload is null) return ServerReply.Refused("No data");
        // Kind 0 deletes nothing here, 1 deletes every row of the user, and 2 spares category
        // 9999. The upload is parsed before this, so unreadable data deletes nothing.
        if (kind != Changes)
            db.Execute("DELETE FROM data WHERE user = $1 AND ($2 OR category <> $3)", user, kind == Forced, Unlisted);
        foreach (var (category, values) in upload)
        {
            // The key is user and code, so a code that arrives under another category moves there.
            foreach (var (code, value) in values?.changed ?? [])
                db.Execute("REPLACE INTO data VALUES ($1, $2, $3, $4)", user, code, category, value.GetRawText());
            // Deletions follow the changes, so a code in both lists of one category ends up
            // deleted.
            foreach (var code in values?.deleted ?? [])
                db.Execute("DELETE FROM data WHERE user = $1 AND code = $2", user, code ?? "");
        }

        var now = ServerDatabase.TimeText(Clock.UtcNow);
        db.Execute("UPDATE users SET pushed_by = $2, pushed_at = $3 WHERE id = $1", user, post.DeviceId, now);
        return ServerReply.Ok(new { last_time_sync = now });
    }

    public ServerReply LogGems(ServerPost post)
    {
        // Entries are only appended, so a list sent twice is logged twice. The text null logs
        // nothing, but an empty field is not JSON and throws.
        foreach (var entry in JsonSerializer.Deserialize<JsonElement[]>(post["list"]) ?? [])
            db.Execute("INSERT INTO gem_log VALUES ($1, $2, $3)", post.UserId, post.DeviceId, entry.GetRawText());
        return ServerReply.Ok();
    }

    /// <summary>
    /// Each category's value is a string that itself holds JSON: code a with value 5 in category 3
    /// gives member "3" with the text {"a":5}. The inner json() keeps stored values from being
    /// quoted as strings. A user without data gets {}.
    /// </summary>
    string AllData(long user) => JsonSerializer.Serialize(db.Rows(
        row => (row.GetString(0), row.GetString(1)),
        "SELECT category, json_group_object(code, json(json)) FROM data WHERE user = $1 GROUP BY category", user).ToDictionary());
}
