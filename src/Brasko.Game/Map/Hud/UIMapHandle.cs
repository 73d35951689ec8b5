namespace Brasko.Game.Map;

/// <summary>The map's UI manager: opens its popups on request and keeps the side buttons up to date.</summary>
public sealed partial class UIMapHandle(MapHud hud) : SceneUIHandle
{
    const float IntroZoom = 1.3f, IntroSeconds = 1.5f, DailyCheckSeconds = 4;

    readonly ShopNote shopNote = new();
    Tween? intro;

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
        DownloadPicture.Fetch(GameConstan.LINK_PNG_COMING, "BrComing.png", picture => spriteComingSoon = picture);
    }

    protected override void OnFirstFrame()
    {
        DataManager.OnUnlockBackKey();
        PlayIntro();
        StartPantry();
        hud.Happiness.SetActive(GameConstan.GetLevelOpen() >= DailyResets.HappinessLevel);
        hud.Quest.Hide();
        Every(0, DailyCheckSeconds, OnCheckAndResetDataHappiness);
        BeginCountDown();
        if (DataLoginUtils.FacebookId != "") LoadFacebookProfilePicture();
        UpdateBtnLogin();
        UpdateEmailNote();
    }

    protected override void OnDestroy()
    {
        if (Time.Scale == 0 && intro is not null) Time.Scale = 1;
    }

    /// <summary>The first map of a launch zooms out while time stands still.</summary>
    void PlayIntro()
    {
        if (!SetData.startGame) return;
        SetData.startGame = false;
        Time.Scale = 0;
        intro = LoadData.instance?.scrollrectMap.Scaled(IntroZoom).ScaleTo(1, IntroSeconds).Unscaled()
            .OnComplete(() => (Time.Scale, intro) = (1, null));
    }

    void OnCheckAndResetDataHappiness()
    {
        shopNote.Refresh();
        DailyResets.CheckShopGiftDay();
        if (!uiDailyHappiness.Node.Active) DailyResets.CheckHappinessDay();
        UIDailyHappiness.ShowBadge();
        WheelScene.ShowBadge();
    }
}
