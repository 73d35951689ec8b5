/*
 * Plays a small social graph over the practice accounts. The state file holds who is logged in and
 * the scores by account id: LogIn and LogOut change the first, Post the second. Get, Post and
 * Invite go through Serve, which deals with a fault or a missing login before the request's own
 * answer runs.
 */
using System.Text.Json.Nodes;

namespace Brasko.Services;

/// <summary>A network of the practice accounts, who are all friends.</summary>
public sealed class LocalSocialNetwork : StandIn, ISocialNetwork
{
    readonly StateFile<State> state = new("social");

    /// <summary>
    /// Looked up afresh on each use, so a stored id that matches no account counts as logged out.
    /// </summary>
    LocalAccounts.Account? Me => LocalAccounts.All.FirstOrDefault(account => account.Id == state.Value.LoggedIn);

    public AccessToken? CurrentToken =>
        Me is { } me ? new(me.Id, LocalAccounts.TokenFor(LocalAccounts.SocialLogin, me.Id)) : null;

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done) => Answer(fault =>
    {
        if (fault != Fault.None) done(Failure(fault));
        else LocalAccounts.Choose(account =>
        {
            // A null account means that none was chosen: the result is Cancelled, and an earlier
            // login stays as it was.
            if (account is not null) SetUser(account.Id);
            done(account is null ? new() { Cancelled = true } : new() { Values = { ["user_id"] = account.Id } });
        });
    });

    public void LogOut() => SetUser(null);

    /// <summary>
    /// The query is cut off and the outer slashes trimmed before matching, so
    /// "/me/picture?type=large" becomes "me" and "picture" and gives the logged-in account's
    /// portrait. For scores the first segment is ignored.
    /// </summary>
    public void Get(string graphPath, Action<SocialResult> done) =>
        Serve(done, me => graphPath.Split('?')[0].Trim('/').Split('/') switch
        {
            ["me"] => new() { Values = Profile(me) },
            [var id, "picture"] => new() { Picture = PictureOf(id == "me" ? me.Id : id) },
            [_, "scores"] => new() { Values = { ["data"] = new JsonArray([.. Scores()]) } },
            _ => new() { Error = "Unknown path" },
        });

    public void Post(string graphPath, IReadOnlyDictionary<string, string> form, Action<SocialResult> done) => Serve(done, me =>
    {
        // Unlike in Get, the path must match exactly; a score that is missing or not a whole
        // number gets the same error.
        if (graphPath != "/me/scores" || !int.TryParse(form.GetValueOrDefault("score"), out var score))
            return new() { Error = "Unknown path" };
        // The new score replaces the old one even when it is lower.
        state.Value.Scores[me.Id] = score;
        state.Save();
        return new();
    });

    /// <summary>
    /// Succeeds with an empty list of recipients, without showing anything.
    /// </summary>
    public void Invite(string title, string message, string data, Action<SocialResult> done) =>
        Serve(done, _ => new() { Values = { ["to"] = new JsonArray() } });

    /// <summary>
    /// The login is checked when the answer comes, not when the request is made, so logging out in
    /// between gives "Not logged in".
    /// </summary>
    void Serve(Action<SocialResult> done, Func<LocalAccounts.Account, SocialResult> answer) =>
        Answer(fault =>
            done(fault != Fault.None ? Failure(fault) : Me is { } me ? answer(me) : new() { Error = "Not logged in" }));

    void SetUser(string? id)
    {
        state.Value.LoggedIn = id;
        state.Save();
    }

    /// <summary>
    /// Lists every account, with 0 for one that has no score yet. The sort is stable, so equal
    /// scores keep the order of LocalAccounts.All.
    /// </summary>
    IEnumerable<JsonObject> Scores() => LocalAccounts.All
        .Select(account => (account, score: state.Value.Scores.GetValueOrDefault(account.Id)))
        .OrderByDescending(entry => entry.score)
        .Select(entry => new JsonObject { ["score"] = entry.score, ["user"] = Profile(entry.account) });

    /// <summary>
    /// Refuse plays the player backing out, which callers see as Cancelled and not as an error.
    /// </summary>
    static SocialResult Failure(Fault fault) =>
        fault == Fault.Refuse ? new() { Cancelled = true } : new() { Error = "The network cannot be reached" };

    static JsonObject Profile(LocalAccounts.Account account) => new()
    {
        ["id"] = account.Id,
        ["name"] = account.Name,
        ["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = $"{account.Id}/picture" } },
    };

    /// <summary>
    /// An unknown id gives a null picture, not an error.
    /// </summary>
    static byte[]? PictureOf(string id) => LocalAccounts.All.FirstOrDefault(account => account.Id == id) is { } known
        ? Assets.Sprite("online/Portrait" + known.Name).Encode()
        : null;

    sealed class State
    {
        public string? LoggedIn { get; set; }
        public Dictionary<string, int> Scores { get; set; } = [];
    }
}
