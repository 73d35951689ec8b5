namespace Brasko.Services;

/// <summary>Without a user id the sign-in failed or, when there is no error either, was cancelled.</summary>
public sealed record SignInResult(string? UserId = null, string DisplayName = "", string AuthCode = "", string? Error = null)
{
    /// <summary>Leaves the auth code out.</summary>
    public override string ToString() =>
        UserId is not null ? $"Welcome: {DisplayName}!Id : {UserId}" : Error is null ? "Canceled" : $"Got Error: {Error}";
}
