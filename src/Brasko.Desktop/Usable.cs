namespace Brasko.Desktop;

/// <summary>What the command line may give, checked before anything starts, so that a mistyped value stops the launch.</summary>
static class Usable
{
    public static bool IsServer(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" && uri.Host != "";

    public static bool IsFolder(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return false;
        try
        {
            Path.GetFullPath(path);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }
}
