/*
 * Loads the telemetry configuration on first use and shares that one record from then on.
 */
namespace Brasko.Game.Telemetry;

/// <summary>Ids, keys and pages from config/telemetry.json.</summary>
public sealed record TelemetrySettings
{
    /// <summary>
    /// The backing field keeps the loaded record, so an edit to the file shows only in the next
    /// run.
    /// </summary>
    public static TelemetrySettings Current => field ??= ConfigFile.Load<TelemetrySettings>("telemetry");

    public string PushAppId { get; init; } = "";
    public string AdAppKey { get; init; } = "";
    public string RevenueToken { get; init; } = "";
    public string TermsOfServicePage { get; init; } = "";
    public string PrivacyPolicyPage { get; init; } = "";
    public string AdPartnerPolicyPage { get; init; } = "";
    public string AnalyticsPartnerPolicyPage { get; init; } = "";
}
