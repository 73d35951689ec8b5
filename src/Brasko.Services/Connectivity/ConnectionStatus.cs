namespace Brasko.Services;

public enum ConnectionStatus
{
    Offline,
    Pending,
    Error,

    /// <summary>An answer came, but not the expected one, as behind a captive portal.</summary>
    Mismatch,
    Verified,
}
