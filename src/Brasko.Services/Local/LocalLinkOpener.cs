namespace Brasko.Services;

/// <param name="launch">Hands an address to the system and says whether it was taken. A run without a window has none.</param>
public sealed class LocalLinkOpener(Func<string, bool>? launch = null) : ILinkOpener
{
    public Uri? LastOpened { get; private set; }

    public void Open(string? address, Action? onNoticeClosed = null)
    {
        if (Allowed(address) is { } uri && launch?.Invoke(uri.AbsoluteUri) != false)
        {
            LastOpened = uri;
            return;
        }

        var host = Outside.DialogHost;
        host.Show(new Dialog("LinkNotice", host.Text("dialog.link_title"), host.Text("dialog.link_message"),
            new DialogButton("LinkNoticeOk", host.Text("ui.ok"), onNoticeClosed))
        {
            Picture = "online/Signpost",
        });
    }

    public bool Leads(string? address) => Allowed(address) is not null;

    // A mail address without a recipient has no host.
    static Uri? Allowed(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            && uri.Host.Length > 0 ? uri : null;
}
