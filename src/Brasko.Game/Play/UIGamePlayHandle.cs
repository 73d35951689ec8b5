namespace Brasko.Game.Play;

// TODO(play): a placeholder for what Core calls.
public sealed class UIGamePlayHandle : SceneUIHandle
{
    public static UIGamePlayHandle? Instance { get => field.IfAlive(); private set; }
    public void OnShowShop(IAP_TAB tabIAP, Action? callBack) { }
}
