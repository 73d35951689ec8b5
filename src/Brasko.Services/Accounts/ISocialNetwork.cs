namespace Brasko.Services;

/// <summary>
/// The social network's login and graph. <see cref="ISocialEvents"/> initialises it. Answers come on the main thread.
/// </summary>
public interface ISocialNetwork
{
    /// <summary>Null while nobody is logged in.</summary>
    AccessToken? CurrentToken { get; }

    bool IsLoggedIn => CurrentToken is not null;

    /// <summary>A successful result holds "user_id".</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done);

    void LogOut();

    void Get(string graphPath, Action<SocialResult> done);

    void Post(string graphPath, IReadOnlyDictionary<string, string> form, Action<SocialResult> done);

    /// <summary>Invites friends who do not play yet; the result lists their ids in "to".</summary>
    void Invite(string title, string message, string data, Action<SocialResult> done);
}
