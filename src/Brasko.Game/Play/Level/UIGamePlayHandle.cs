namespace Brasko.Game.Play;

/// <summary>A kitchen's UI manager: the way to the next scene and to the shop.</summary>
public sealed class UIGamePlayHandle : SceneUIHandle
{
    ShopManager? shopManager;

    public static UIGamePlayHandle? Instance { get => field.IfAlive(); private set; }

    public override Node canvasParent => Node;

    // Most levels never open the shop, so it is built only when asked for.
    public void OnShowShop(IAP_TAB tabIAP, Action? callBack) => (shopManager ??= ShopManager.AddTo(Node)).Open(tabIAP);

    protected override void OnCreate()
    {
        if (Instance is null) Instance = this;
        else DestroyComponent();
    }
}
