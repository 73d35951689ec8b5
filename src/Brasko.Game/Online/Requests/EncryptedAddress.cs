namespace Brasko.Game.Online;

/// <summary>An address that ids, tokens or passwords may be sent to: one reached over TLS.</summary>
static class EncryptedAddress
{
    public static bool Is(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;
}
