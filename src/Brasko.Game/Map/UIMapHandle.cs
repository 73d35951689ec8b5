/*
 * Offers callers a map handle whose methods have empty bodies: calling them changes nothing, and
 * OnShowShop never invokes callBack.
 */
namespace Brasko.Game.Map;

// TODO(map): a placeholder for what Core calls.
public sealed class UIMapHandle : SceneUIHandle
{
    public static UIMapHandle? Instance { get => field.IfAlive(); private set; }
    public void OnShowShop(IAP_TAB tabIAP, Action? callBack) { }
    public void LoadFacebookProfilePicture() { }
    public void UpdateBtnLogin() { }
    public void UpdateEmailNote() { }
}
