/*
 * Keeps two popups, the class-locked one and the Facebook one, hidden under its own node and only
 * shows them again, while the other methods spawn a new popup on each call. The purchase popups go
 * through ShowOnline, which shows the no-internet popup instead when there is no connection.
 * Callers reach the component through the static intance, which is null until it has been enabled.
 */
namespace Brasko.Game.Map;

/// <summary>Opens the map's own popups.</summary>
public sealed class CanvasPopupMap : Component
{
    public static CanvasPopupMap? intance { get => field.IfAlive(); private set; }

    public PopupClassLocked popupComplete15level { get; } = new();
    public PopupFaceBook popupFB { get; } = new();

    public void ShowPopupRating()
    {
        // The flag is static and outlasts a popup, so it is cleared before the next one is built.
        RatingPopup.fromRate = false;
        Node.Spawn(new RatingPopup());
    }

    public void ShowPopupCommingSoon() => Node.Spawn(new UIComingSoon());
    public void ShowPopupWhatNew() => Node.Spawn(new UIWhatNews());
    public void ShowUnlockRes() => Node.Spawn(new UnlockRestaurant());
    public void ShowComplete15level(int closedClass, Phrase reason, bool lessonIsDue) =>
        popupComplete15level.Explain(closedClass, reason, lessonIsDue);
    public void ShowPopupFB() => popupFB.Node.Show();
    public void ShowPopupChangeRestaurant() => Scenes.Canvas.Spawn(new UIRewardSushi());
    public void ShowVip() => ShowOnline<IAPVip>();
    public void ShowVipIOS() => ShowOnline<IAPVipIOS>();
    public void ShowBuyIAPVip() => ShowOnline<BuyIAPVip>();

    protected override void Build() => Node.Stretched().Add(popupComplete15level.Node.Hidden(), popupFB.Node.Hidden());
    protected override void OnEnable() => intance = this;

    void ShowOnline<T>() where T : Component, new()
    {
        if (SkeletonIRVExample.HasInternet()) Node.Spawn(new T());
        else GameSetting.showNoInternetPopup();
    }
}
