using System.Security.Cryptography;
using System.Text;

namespace Brasko.Services;

/// <summary>
/// The practice accounts of the sign-in stand-ins. They are the same in every data folder and open to anyone, so a
/// token proves only that it was issued for that account and that kind of login.
/// </summary>
public static class LocalAccounts
{
    /// <summary>The login types under which the game server knows the two services.</summary>
    public const int SocialLogin = 1, AccountLogin = 2;

    public sealed record Account(string Id, string Name);

    public static readonly Account[] All = [new("local-1", "Alex"), new("local-2", "Sam")];

    public static string TokenFor(int loginType, string accountId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"practice token/{loginType}/{accountId}")));

    public static bool IsValidToken(int loginType, string accountId, string token) =>
        All.Any(account => account.Id == accountId) && token == TokenFor(loginType, accountId);

    /// <summary>Lets the player pick an account ("AccountAlex", "AccountSam"); cancelling gives null.</summary>
    public static void Choose(Action<Account?> chosen)
    {
        var host = Outside.DialogHost;
        host.Show(new Dialog("AccountChooser", host.Text("dialog.account_title"), host.Text("dialog.account_message"),
        [
            .. All.Select(account => new DialogButton("Account" + account.Name, account.Name, () => chosen(account))),
            new("AccountCancel", host.Text("ui.cancel"), () => chosen(null)),
        ])
        {
            Picture = "online/Accounts",
        });
    }
}
