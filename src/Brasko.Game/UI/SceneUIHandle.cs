namespace Brasko.Game.UI;

/// <summary>What the UI managers of the map, the upgrade scenes and the kitchens share. Each scene has one.</summary>
public abstract class SceneUIHandle : Component
{
    /// <summary>The manager of the current scene; none in the start-up scene.</summary>
    public static SceneUIHandle? Current => Scenes.Find<SceneUIHandle>();

    /// <summary>Where popups are placed.</summary>
    public virtual Node canvasParent => Scenes.Canvas;

    /// <summary>Most visits never open the shop, so it is built, hidden, when it is first asked for.</summary>
    public ShopManager shopManager => field ??= ShopManager.AddTo(canvasParent);

    public void OnShowShop(IAP_TAB tabIAP, Action? callBack) => shopManager.OpenOn(tabIAP);

    public virtual void OnLoadSceneAsync(int sceneID)
    {
        if (!LoadingAnimation.loadingScene) canvasParent.Spawn(new LoadingAnimation()).LoadNextScene(sceneID);
    }

    public void OnShowNoInternet()
    {
        if (Scenes.Find<NoInternetPopup>() is null) canvasParent.Spawn(new NoInternetPopup());
    }
}
