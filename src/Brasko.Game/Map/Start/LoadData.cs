namespace Brasko.Game.Map;

/// <summary>The map's flow: the start sequence here, the chain of popups and the alerts in the other parts.</summary>
public partial class LoadData : Component
{
    const float SettleSeconds = 1;
    const string CongratulatedKey = "Congrat250", LastLevelSkippedKey = "numberStar250";

    /// <summary>Reopen the level screen of <see cref="levelScroll"/> when the popups are through.</summary>
    public static bool fromUgrade;
    public static bool fromMapScene;

    /// <summary>The level that the map returns to.</summary>
    public static int levelScroll;

    public static LoadData? instance { get => field.IfAlive(); private set; }

    /// <summary>Blocks all taps on the map while it settles, over it dimmed a little.</summary>
    public Node buleBg => field ??= veil.Node.Named("Blocker");
    readonly Veil veil = new(Refusals.MapSettling);
    public GridMapControl grid { get; private set; } = null!;
    public ScrollView scrollrectMap { get; private set; } = null!;

    public void ClickBtnCupcake() => grid.GlideTo(grid.carCupcake);

    public void ScreenUpgrade() => LeaveFor(Restaurant.Current.UpgradeScene);
    public void ScreenUpgrade1() => LeaveFor(Restaurant.CakeShop.UpgradeScene);

    protected override void Build()
    {
        grid = new GridMapControl(Restaurant.ById(GameSetting.idRestaurant));
        scrollrectMap = new ScrollView(Axis.Horizontal, grid).Named("Map")
            .Sized(Screen.Width - 2 * MapHud.BoardWidth, Screen.Height);
        Node.Stretched()
            .Add(scrollrectMap, _dailyBonus.Node.Hidden(), uiDailyTaskAlert.Node.Hidden(), uiAchievementAlert.Node.Hidden());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        SaveRepairs.OpenLevelAfterSeafood();
        LoadDbMap.intance?.LoadDataDb();
        After(SettleSeconds, buleBg.Hide);
        Node.Spawn(new TutorialMap());
        PromoCodes.ShowGoods();
        if (Congratulate()) return;

        SaveRepairs.CheckLevelSushi();
        fromMapScene = true;
        veil.ShowAtOnce();
        // The promotion popup starts the chain of popups when it closes, and the falling heart starts its lesson.
        if (!OfferPromotion() && !TutorialMap.IsHeartLessonDue) After(SettleSeconds, CheckTutorial);
    }

    static void LeaveFor(int scene)
    {
        GameSupportUI.OnLoadNextScene(scene);
        SoundManager.instance.SoundButtonClick();
    }

    static bool Congratulate()
    {
        bool isBeaten = Progress.ClassWon(GameConstan.totalLevel) > 0 || Prefs.GetInt(LastLevelSkippedKey) > 0;
        if (GameSetting.Num_Levels != GameConstan.totalLevel || !isBeaten || Prefs.HasKey(CongratulatedKey)) return false;
        Scenes.Canvas.Spawn(new WhatNew());
        DataSyncUtils.SetInt(CongratulatedKey, 1);
        fromUgrade = false;
        return true;
    }

    bool OfferPromotion()
    {
        if (GameSetting.hasPromo && GameSetting.modelRewardProme is { } reward)
        {
            GameSetting.hasPromo = false;
            ShowPopupPromote(reward, Prefs.GetString(ClaimedGrantKey));
            return true;
        }
        LoadValueForPromoFromDB(Outside.Device.UniqueId);
        return havePromote;
    }
}
