namespace Brasko.Game.Online;

/// <summary>A sign-in may answer on any thread.</summary>
public sealed class GoogleManager
{
    /// <summary>The game's client id, asking for an id token. Built by <see cref="Init"/>, or on the first sign-in.</summary>
    SignInOptions? configuration;

    SignInOptions Configuration => configuration ?? Init();

    public SignInOptions Init() => configuration = new(Addresses.Current.GoogleWebClientId, RequestIdToken: true);

    public void OnSignIn(Action<SignInResult> callBack) =>
        Outside.AccountSignIn.SignIn(Configuration with { ForGames = false, RequestIdToken = true }, callBack);

    public void OnSignInSilently(Action<SignInResult> callBack)
    {
        Log.Info("Calling SignIn Silently");
        Outside.AccountSignIn.SignIn(Configuration with { Silently = true }, callBack);
    }

    public void OnGamesSignIn(Action<SignInResult> callBack) =>
        Outside.AccountSignIn.SignIn(Configuration with { ForGames = true, RequestIdToken = false }, callBack);

    public void OnSignOut(Action? callBack = null)
    {
        Outside.AccountSignIn.SignOut();
        callBack?.Invoke();
    }

    public static void OnAuthenticationFinished(SignInResult task) => Log.Info($"{task}");
}
