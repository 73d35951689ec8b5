/*
 * Connects the hud's buttons to the map's popups and managers. Build adds the lasting popups
 * hidden, OnCreate publishes Instance, through which the buttons call back, and OnFirstFrame sets
 * each button's starting state and starts the timers. The daily check runs every 4 seconds, while
 * the coin bank and the quest have faster timers of their own.
 */
namespace Brasko.Game.Map;

/// <summary>The map's UI manager: opens its popups on request and keeps the side buttons up to date.</summary>
public sealed partial class UIMapHandle(MapHud hud) : SceneUIHandle
{
    const float DailyCheckSeconds = 4;

    readonly ShopNote shopNote = new();

    public static UIMapHandle? Instance { get => field.IfAlive(); private set; }

    public MapHud Hud => hud;
    public UIDailyHappiness uiDailyHappiness { get; } = new();
    public Sprite? spriteComingSoon { get; private set; }

    public void OnShowStarterPack() => GameSetting.ShowSPScale();
    public void OnInitPopupHeartInfinite() => canvasParent.Spawn(new UIPopupHeartInfinite());
    public void OnShowDailyHappiness() => uiDailyHappiness.Node.Show();
    public void OnHideDailyHappiness() => hud.Happiness.Hide();
    public void OnShowWaitData() => canvasParent.Spawn(new PopupNotIE(isLoadData: true));
    public void OnShowNeedIE() => canvasParent.Spawn(new PopupNotIE());
    public void OnShowCommingSoon() => canvasParent.Spawn(new UIComingSoon());

    protected override void Build()
    {
        Node.Stretched().Add(uiCoinIAP.Node.Hidden(), uiDailyHappiness.Node.Hidden(), uiQuestWeekendHandle.Node.Hidden());
        hud.Shop.Add(shopNote);
    }

    protected override void OnCreate()
    {
        Instance = this;
        // The picture arrives through a callback, so spriteComingSoon can still be null when it is
        // read.
        DownloadPicture.Fetch(GameConstan.LINK_PNG_COMING, "BrComing.png", picture => spriteComingSoon = picture);
    }

    protected override void OnFirstFrame()
    {
        DataManager.OnUnlockBackKey();
        StartPantry();
        hud.Happiness.SetActive(GameConstan.GetLevelOpen() >= DailyResets.HappinessLevel);
        // Stays hidden until the countdown started below finds a quest running.
        hud.Quest.Hide();
        // The map's first frame shows the day's badges and notes as they are, rather than a frame later.
        Every(DailyCheckSeconds, DailyCheckSeconds, OnCheckAndResetDataHappiness);
        // The timer first fires after 4 seconds, so the first check is made by hand.
        OnCheckAndResetDataHappiness();
        BeginCountDown();
        if (DataLoginUtils.FacebookId != "") LoadFacebookProfilePicture();
        UpdateBtnLogin();
        UpdateEmailNote();
    }

    void OnCheckAndResetDataHappiness()
    {
        shopNote.Refresh();
        DailyResets.CheckShopGiftDay();
        // A new day waits while the popup is open, because the reset deletes the keys of finished
        // tasks. The first check after it closes, at most 4 seconds later, catches up.
        if (!uiDailyHappiness.Node.Active) DailyResets.CheckHappinessDay();
        UIDailyHappiness.ShowBadge();
        WheelScene.ShowBadge();
    }
}
