using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Brasko.Services;

/// <summary>The stand-in for the game's API and its configuration host. It answers one request at a time.</summary>
public sealed class GameServer : IDisposable
{
    readonly Lock oneAtATime = new();
    readonly ServerDatabase db;
    readonly ServerLogins logins;
    readonly Dictionary<string, Func<ServerPost, ServerReply>> loginPosts, userPosts;

    public GameServer(string databasePath)
    {
        db = new(databasePath);
        var (profiles, mail) = (new ServerProfiles(db), new ServerMail(db));
        logins = new(db, profiles);
        loginPosts = new()
        {
            ["user_login_by_device_id"] = logins.ByDevice,
            ["user_login_by_cloud_username"] = logins.BySocialAccount,
        };
        userPosts = new()
        {
            ["user_sync_data"] = profiles.Push,
            ["user_get_user_data"] = profiles.Pull,
            ["user_gem_change_log_list"] = profiles.LogGems,
            ["email_user_get"] = mail.List,
            ["email_user_check_has_mail"] = mail.CountUnread,
            ["email_user_read"] = mail.MarkRead,
            ["email_user_claim_gift"] = mail.ClaimGift,
            ["email_user_claim_force_set"] = mail.AllowForceSet,
            ["email_user_claim_force_set_success"] = mail.FinishForceSet,
        };
    }

    /// <summary>The sync-key configuration that clients are offered; the shipped one unless another is set.</summary>
    public string SyncConfig { get => field ??= File.ReadAllText(Assets.PathOf("GameConfig/server_data_config_sync.txt")); set; }

    /// <summary>The endpoint may stand anywhere in the path, so any base address will do.</summary>
    public WebAnswer Answer(string path, IReadOnlyDictionary<string, string> form)
    {
        lock (oneAtATime)
        {
            var body = path.Split('/').Select(endpoint => AnswerEndpoint(endpoint, new(form))).FirstOrDefault(b => b is not null);
            return body is null ? new(TransferState.Finished, 404, Message: "Not Found") : new(TransferState.Finished, 200, body, "OK");
        }
    }

    /// <summary>Puts a mail into a user's box and returns its id.</summary>
    public long PostMail(int userId, Letter letter)
    {
        lock (oneAtATime) return new ServerMail(db).Post(userId, letter);
    }

    public void Dispose() => db.Dispose();

    string? AnswerEndpoint(string endpoint, ServerPost post)
    {
        if (endpoint == "config_data_sync_type") return SyncConfig;
        if (endpoint == "config_md5")
        {
            var digest = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(SyncConfig)));
            return JsonSerializer.Serialize(new { config_data_sync_type = digest });
        }

        if (loginPosts.TryGetValue(endpoint, out var handle)) return Run(handle, post).ToJson();
        if (!userPosts.TryGetValue(endpoint, out handle)) return null;

        // A pull names no device.
        var known = endpoint == "user_get_user_data" ? logins.HasLoggedIn(post.UserId) : logins.HasLoggedIn(post.UserId, post.DeviceId);
        return (known ? Run(handle, post) : ServerReply.Refused("Not logged in", new { need_relogin = 1 })).ToJson();
    }

    ServerReply Run(Func<ServerPost, ServerReply> handle, ServerPost post)
    {
        try
        {
            return db.InTransaction(() => handle(post));
        }
        catch (Exception e) when (e is JsonException or SqliteException)
        {
            return ServerReply.Refused(e.Message);
        }
    }
}
