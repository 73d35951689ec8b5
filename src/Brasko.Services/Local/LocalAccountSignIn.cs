/*
 * Signs in with the practice accounts: a silent request reuses the remembered account, any other
 * opens the chooser, and both end in Finish.
 */
namespace Brasko.Services;

public sealed class LocalAccountSignIn : StandIn, IAccountSignIn
{
    LocalAccounts.Account? current;

    public void SignIn(SignInOptions options, Action<SignInResult> done) => Answer(fault =>
    {
        if (fault == Fault.Fail) done(new(Error: "The sign-in service cannot be reached"));
        else if (fault == Fault.Refuse) done(new());
        else if (options.Silently) Finish(current);
        else LocalAccounts.Choose(Finish);

        void Finish(LocalAccounts.Account? account)
        {
            // A cancelled choice passes null, which keeps the remembered account for a later
            // silent sign-in, though this request is still answered as cancelled.
            current = account ?? current;
            done(account is null
                ? new()
                : new(account.Id, account.Name, LocalAccounts.TokenFor(LocalAccounts.AccountLogin, account.Id)));
        }
    });

    public void SignOut() => current = null;
}
