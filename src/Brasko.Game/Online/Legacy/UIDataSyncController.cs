/*
 * Registers two logging handlers with the shared NotificationCenter on its first frame. OnDisable
 * removes both, since the center would otherwise hold on to the component and keep calling its
 * handlers.
 */
namespace Brasko.Game.Online;

/// <summary>Logs the hub's two interface events.</summary>
public sealed class UIDataSyncController : Component
{
    const string Hide = "HideUIEvent", Refresh = "RefreshUIEvent";

    protected override void OnFirstFrame()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, Hide, () => Log.Info("HideUI"));
        NotificationCenter.DefaultCenter.AddObserver(this, Refresh, _ => Log.Info("RefreshUI"));
    }

    protected override void OnDisable()
    {
        NotificationCenter.DefaultCenter.RemoveObserver(this, Hide);
        NotificationCenter.DefaultCenter.RemoveObserver(this, Refresh);
    }
}
