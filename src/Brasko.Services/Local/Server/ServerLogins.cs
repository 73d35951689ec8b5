/*
 * Decides which user a device or social account belongs to, and what the client must do with its
 * data next. Both entry points find or create the user, then refuse or pass through Admit, which
 * writes the logins row that HasLoggedIn later checks. ServerProfiles, on the same database, tells
 * whether there is saved data and builds the offer of it.
 */
namespace Brasko.Services;

sealed class ServerLogins(ServerDatabase db)
{
    readonly ServerProfiles profiles = new(db);

    /// <param name="device">Null for any.</param>
    public bool HasLoggedIn(long user, string? device) =>
        db.Value<long>("SELECT 1 FROM logins WHERE user = $1 AND ($2 OR device = $3)", user, device is null, device ?? "") == 1;

    public ServerReply ByDevice(ServerPost post)
    {
        if (post.DeviceId == "") return ServerReply.Refused("No device");
        var user = db.Value<long>("SELECT id FROM users WHERE first_device = $1", post.DeviceId);
        // Value gives 0 when no row matches, and SQLite numbers new rows from 1, so 0 means that
        // the device is new.
        if (user == 0) user = db.Value<long>("INSERT INTO users (first_device) VALUES ($1) RETURNING id", post.DeviceId);
        if (IsLinked(user)) return ServerReply.Refused("This device's user has an account", new { need_create_new_device = 1 });

        if (!profiles.HasData(user)) return Admit(post, user, new() { ["need_force_push"] = 1 });
        // The client already holds this user's id, so it keeps its own values and is offered
        // nothing.
        if (post.UserId == user) return Admit(post, user, []);

        // The device has lost its profile. A fresh one has nothing to lose, so it is not asked.
        return Admit(post, user,
            profiles.Offer(user, post.Member("basic_info", "levels") == "1" ? "need_pull" : "show_choice_popup"));
    }

    public ServerReply BySocialAccount(ServerPost post)
    {
        if (post.DeviceId == "" || !LocalAccounts.IsValidToken((int)post.Number("login_type"), post["username"], post["token"]))
            return ServerReply.Refused("Unknown account or token");

        // The type is part of the key, so "1:ann" and "2:ann" are different accounts.
        var account = $"{post.Number("login_type")}:{post["username"]}";
        var user = db.Value<long>("SELECT id FROM users WHERE account = $1", account);
        if (user == 0) return LinkNewAccount(post, account);
        if (!profiles.HasData(user)) return Admit(post, user, new() { ["need_force_push"] = 1 });
        if (post.UserId == user && profiles.MayPush(user, post.DeviceId)) return Admit(post, user, []);

        // The offer must be built first: it finds the source device's name through pushed_by,
        // which AwaitChoice may blank.
        var offer = profiles.Offer(user, "show_choice_popup");
        profiles.AwaitChoice(user, post.DeviceId);
        return Admit(post, user, offer);
    }

    /// <summary>
    /// A user already logged in on this device gains the account and keeps its id and data;
    /// otherwise an empty user is made for it.
    /// </summary>
    ServerReply LinkNewAccount(ServerPost post, string account)
    {
        var user = HasLoggedIn(post.UserId, post.DeviceId)
            ? post.UserId
            : db.Value<long>("INSERT INTO users DEFAULT VALUES RETURNING id");
        if (IsLinked(user)) return ServerReply.Refused("This user has another account", new { relogin_cloud_as_new = 1 });
        db.Execute("UPDATE users SET account = $2, fullname = $3 WHERE id = $1", user, account, post["fullname"]);
        return Admit(post, user, new() { ["is_first_login_cloud"] = 1, ["need_force_push"] = 1 });
    }

    bool IsLinked(long user) => db.Value<string>("SELECT account FROM users WHERE id = $1", user) is not null;

    ServerReply Admit(ServerPost post, long user, Dictionary<string, object> data)
    {
        // The key is user and device, so a repeated login only refreshes the device name.
        db.Execute("REPLACE INTO logins VALUES ($1, $2, $3)", user, post.DeviceId, post.Member("client_info", "device_name"));
        data["user_id"] = user;
        data["fullname"] = db.Value<string>("SELECT fullname FROM users WHERE id = $1", user) ?? "";
        return ServerReply.Ok(data);
    }
}
