namespace Brasko.Services;

/// <summary>The platform's account sign-in.</summary>
public interface IAccountSignIn
{
    /// <summary>Answers later, on any thread.</summary>
    void SignIn(SignInOptions options, Action<SignInResult> done);

    void SignOut();
}
