namespace Brasko.Services;

/// <param name="Silently">Succeed only with the account that signed in last, without asking.</param>
public sealed record SignInOptions(string WebClientId, bool RequestIdToken = true, bool ForGames = false, bool Silently = false);
