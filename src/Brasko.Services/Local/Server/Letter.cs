namespace Brasko.Services;

/// <summary>A mail as an operator writes it.</summary>
/// <param name="Type">0 information, 1 gift, 2 important, 3 force set.</param>
/// <param name="Gift">The JSON text of the gift, or of the values to set.</param>
public sealed record Letter(int Type, string Title, string Content, string Gift = "")
{
    public const int GiftType = 1, ForceSetType = 3;

    public string Sender { get; init; } = "Brasko";

    public TimeSpan Lifetime { get; init; } = TimeSpan.FromDays(7);
}
