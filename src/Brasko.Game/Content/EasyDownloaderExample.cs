/*
 * Keeps download state in statics that outlive any one component; StartDownload only raises a
 * flag, and instance may be null.
 */
namespace Brasko.Game.Content;

// TODO(content): a placeholder for what telemetry calls.
public sealed class EasyDownloaderExample : Component
{
    public static bool startdownload;
    public static int remoteDBVersion;
    public static EasyDownloaderExample? instance { get => field.IfAlive(); set; }
    public void StartDownload() => startdownload = true;
    public static void saveContentPlist() { }
}
