namespace Brasko.Game.Play;

/// <summary>A kitchen's UI manager: the way to the next scene and to the shop.</summary>
public sealed class UIGamePlayHandle : SceneUIHandle
{
    ShopManager? shopManager;

    public static UIGamePlayHandle? Instance { get => field.IfAlive(); private set; }

    public override Node canvasParent => Node;

    public void OnShowShop(IAP_TAB tabIAP, Action? callBack)
    {
        // Most levels never open the shop, so it is built only when asked for.
        shopManager = shopManager.IfAlive() ?? Node.Spawn(new ShopManager());
        shopManager.Node.Show();
        shopManager.SetActiveLayout(tabIAP);
        shopManager.ActiveShop();
    }

    protected override void OnCreate()
    {
        if (Instance is null) Instance = this;
        else DestroyComponent();
    }
}
