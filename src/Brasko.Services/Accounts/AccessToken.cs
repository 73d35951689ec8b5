namespace Brasko.Services;

public sealed record AccessToken(string UserId, string Text)
{
    /// <summary>Keeps the token out of any log.</summary>
    public override string ToString() => $"token of {UserId}";
}
