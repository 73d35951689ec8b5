/*
 * Answers the game's API calls from a SQLite file. Answer tries the path's segments in turn:
 * configuration and date endpoints are answered directly, the others are looked up in Posts and
 * run inside ServerDatabase.Use, which commits once the handler returns, even with a refusal.
 * Handlers build their ServerLogins, ServerProfiles or ServerMail on that transaction's database,
 * so only the file and SyncConfig carry over between requests. A client must log in before an
 * endpoint wrapped in LoggedIn serves it.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Brasko.Services;

/// <summary>
/// The stand-in for the game's API and its configuration host. Each request is one transaction on its database.
/// </summary>
public sealed class GameServer(string databasePath)
{
    delegate ServerReply Handler(ServerDatabase db, ServerPost post);

    /// <summary>
    /// The two login endpoints are not wrapped in LoggedIn because they write the logins row that
    /// it looks for.
    /// </summary>
    static readonly Dictionary<string, Handler> Posts = new()
    {
        ["user_login_by_device_id"] = (db, post) => new ServerLogins(db).ByDevice(post),
        ["user_login_by_cloud_username"] = (db, post) => new ServerLogins(db).BySocialAccount(post),
        ["user_sync_data"] = LoggedIn((db, post) => new ServerProfiles(db).Push(post)),
        ["user_get_user_data"] = LoggedIn((db, post) => new ServerProfiles(db).Pull(post), namesDevice: false),
        ["user_gem_change_log_list"] = LoggedIn((db, post) => new ServerProfiles(db).LogGems(post)),
        ["email_user_get"] = LoggedIn((db, post) => new ServerMail(db).List(post)),
        ["email_user_check_has_mail"] = LoggedIn((db, post) => new ServerMail(db).CountUnread(post)),
        ["email_user_read"] = LoggedIn((db, post) => new ServerMail(db).MarkRead(post)),
        ["email_user_claim_gift"] = LoggedIn((db, post) => new ServerMail(db).ClaimGift(post)),
        ["email_user_claim_force_set"] = LoggedIn((db, post) => new ServerMail(db).AllowForceSet(post)),
        ["email_user_claim_force_set_success"] = LoggedIn((db, post) => new ServerMail(db).FinishForceSet(post)),
    };

    /// <summary>The sync-key configuration that clients are offered; the shipped one unless another is set.</summary>
    public string SyncConfig { get => field ??= File.ReadAllText(Assets.PathOf("GameConfig/server_data_config_sync.txt")); set; }

    /// <summary>The endpoint may stand anywhere in the path, so any base address will do.</summary>
    public WebAnswer Answer(string path, IReadOnlyDictionary<string, string> form)
    {
        try
        {
            // The query is lazy, so no segment after the first that answers is run. For /v1/date,
            // the empty segment and v1 yield null, then date yields the body; if all yield null,
            // the status is 404.
            var body = path.Split('/').Select(endpoint => AnswerEndpoint(endpoint, new(form))).FirstOrDefault(b => b is not null);
            return new(TransferState.Finished, body is null ? 404 : 200, body ?? "");
        }
        catch (Exception e) when (e is JsonException or SqliteException or IOException or UnauthorizedAccessException)
        {
            // By now Use has disposed its uncommitted transaction, so a request that failed
            // halfway has changed no rows.
            return new(TransferState.Finished, e is JsonException ? 400 : 500, Message: e.Message);
        }
    }

    /// <summary>Puts a mail into a user's box and returns its id.</summary>
    public long PostMail(int userId, Letter letter) =>
        ServerDatabase.Use(databasePath, db => new ServerMail(db).Post(userId, letter));

    string? AnswerEndpoint(string endpoint, ServerPost post) => endpoint switch
    {
        "config_data_sync_type" => SyncConfig,
        "date" => Clock.UtcNow.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture),
        "config_md5" => JsonSerializer.Serialize(new
        {
            config_data_sync_type = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(SyncConfig))),
        }),
        _ => Posts.TryGetValue(endpoint, out var handle)
            ? ServerDatabase.Use(databasePath, db => handle(db, post)).ToJson()
            : null,
    };

    /// <summary>
    /// The check shares the handler's transaction. With namesDevice false the device is passed as
    /// null, so a login of that user from any device will do.
    /// </summary>
    static Handler LoggedIn(Handler handle, bool namesDevice = true) => (db, post) =>
        new ServerLogins(db).HasLoggedIn(post.UserId, namesDevice ? post.DeviceId : null)
            ? handle(db, post)
            : ServerReply.Refused("Not logged in", new { need_relogin = 1 });
}
