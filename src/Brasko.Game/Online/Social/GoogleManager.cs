namespace Brasko.Game.Online;

/// <summary>A sign-in may answer on any thread.</summary>
public sealed class GoogleManager
{
    static SignInOptions configuration => new(Addresses.Current.GoogleWebClientId);

    public void OnSignIn(Action<SignInResult> callBack) => Outside.AccountSignIn.SignIn(configuration, callBack);

    public void OnSignInSilently(Action<SignInResult> callBack) =>
        Outside.AccountSignIn.SignIn(configuration with { Silently = true }, callBack);

    public void OnGamesSignIn(Action<SignInResult> callBack) =>
        Outside.AccountSignIn.SignIn(configuration with { ForGames = true, RequestIdToken = false }, callBack);

    public void OnSignOut(Action? callBack = null)
    {
        Outside.AccountSignIn.SignOut();
        callBack?.Invoke();
    }

    public static void OnAuthenticationFinished(SignInResult task) => Log.Info($"{task}");
}
