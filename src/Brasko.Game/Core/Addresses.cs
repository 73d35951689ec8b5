/*
 * Loads the deployment's settings on the first use of Current and keeps that one record for the
 * rest of the run, so a later edit of the file goes unseen.
 */
namespace Brasko.Game.Core;

/// <summary>The hosts and ids of this deployment, from config/addresses.json.</summary>
public sealed record Addresses
{
    public static Addresses Current => field ??= ConfigFile.Load<Addresses>("addresses");

    /// <summary>
    /// An entry absent from the file stays an empty string, not null.
    /// </summary>
    public string FileHost { get; init; } = "";
    public string PartnerFileHost { get; init; } = "";
    public string DateHost { get; init; } = "";
    public string StorePage { get; init; } = "";
    public string FanPage { get; init; } = "";
    public string BoardsPage { get; init; } = "";
    public string PhotosPage { get; init; } = "";
    public string SupportMail { get; init; } = "";
    public string NewsletterPage { get; init; } = "";
    public string GoogleWebClientId { get; init; } = "";
    public string PingAddress { get; init; } = "";
}
