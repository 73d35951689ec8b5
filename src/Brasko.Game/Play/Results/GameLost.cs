namespace Brasko.Game.Play;

/// <summary>The lose screen. The level's coins are dropped and a heart is taken.</summary>
public sealed partial class GameLost : Popup
{
    const int UpgradeLessonFromLevel = 6;

    public static bool isGameLost;

    /// <summary>A broken rule ended the level.</summary>
    public static bool errorPlay;

    /// <summary>Which fault's icon the earlier endless result screen shows.</summary>
    public static int erroEndless;

    readonly StarArch stars = new(scale: 0.72f);
    readonly Meter LoadBar = new(LevelGoal.Icon, "play/MeterFillGreen", 380);
    readonly Amount heartLost = new(Icons.HeartBroken, Phrase.Plain("-1"), 54);
    readonly Image chef = Mascot.Create(Icons.ChefSad), adviceIcon = Ui.Icon(Icons.Lollipop, 72);
    readonly Caption advice = Labels.Body("", 260, 22, 124).Named("Advice");
    readonly AudioSource audio = new();
    Node btnAgain = null!, btnBoostShop = null!, bubbleRecoment = null!;

    public static GameLost? intance { get => field.IfAlive(); private set; }

    static GameManage Manage => GameManage.instance!;

    protected override bool KeptWhenClosed => true;
    protected override bool OpensByItself => true;
    protected override ButtonKind DismissKind => ButtonKind.Leaves;

    /// <summary>The starter pack may come in between; it calls this again when it closes.</summary>
    public void BackMap()
    {
        if (Manage.hasStaterPack)
        {
            // It comes up where the player tapped Map, perhaps in the middle of a rush of taps.
            Manage.hasStaterPack = false;
            Popup.OpenByItself(GameSetting.ShowSPScale);
            return;
        }

        Leave(GameScenes.Map);
    }

    /// <summary>
    /// The level is chosen again on the map, which opens its screen, in the class just lost, once it has shown what it has
    /// to show. A first early loss leads past the upgrades first.
    /// </summary>
    public void Replay()
    {
        bool needsUpgradeLesson = GameConstan.GetLevelOpen() >= UpgradeLessonFromLevel
            && GameConstan.GetLevelUnlock() <= Restaurant.Burger.LastLevel && !Prefs.HasKey(TutorialUpgrade.LostKey);
        if (needsUpgradeLesson) TutorialUpgrade.hasTutorialLost = true;

        // The map returns to the level as it does to the next one after a win, so that trying again is a tap on Play.
        if (!GameSetting.isEndlessLv) (LoadData.fromUgrade, LoadData.levelScroll) = (true, GameSetting.Num_Levels);
        GameManage.LeaveFor(needsUpgradeLesson ? Restaurant.Burger.UpgradeScene : GameScenes.Map);
    }

    /// <summary>The gems that an endless run with this many customers is worth.</summary>
    public static int CaculateGemEl(int numCus) => numCus < 50 ? 0 : numCus / 25 * 2 - 3;

    protected override Node Content()
    {
        btnAgain = Buttons.Green("ui.retry", Replay, 290, 84, Icons.Restart).Named("Replay").Leaving();
        btnBoostShop = Buttons.Blue("play.boosts", GameSetting.BoostShopShow, 220, 84, Icons.Shop).Named("BoostShop");
        bubbleRecoment = Recommendation().At(-506, 110).Hidden();
        Node.With(audio).Add(chef, bubbleRecoment);
        return Panel("play.level_failed", width: 640,
            Labels.Heading(Phrase.From(() => LevelGoal.Title), 30, 500),
            stars,
            new Row(gap: 24, LoadBar, heartLost),
            new Row(gap: 16, btnBoostShop, btnAgain),
            new Row(gap: 16, Buttons.Blue("play.map", BackMap, 170, 62, Icons.Home).Named("Map").Leaving(), SkipButton()))
            .Set(frame => frame.Ribbon.Sprite = "ui/RibbonBlue");
    }

    protected override void OnOpen()
    {
        Manage._checkGameOver = false;
        if (Manage._gameWin.Active)
        {
            Node.Hide();
            return;
        }

        (intance, isSkip, Manage._StateGame, GameData.gameState) = (this, false, true, GameState.FAIL);
        GameSetting.Current_Coins = Math.Max(GameSetting.Current_Coins, 0);
        ShowInterstitialScript.loadInterstitial();
        BackgroudMusic.Intance?.PauseMusic();
        TutorialNoel.Abandon();
        TimerHeart.Sub_1Heart();
        RecordLoss();
        ShowResult();
    }

    protected override void OnFirstFrame()
    {
        HeartAnimationControl.isHeartAnimation = !TimerHeart.CanInfiniteHeart();
        Manage.ShowAdsLoading();
        Manage.showSbrOrAds(Prefs.GetInt(LevelRecord.LevelsEndedKey));
        if (GameSetting._gameState == GameSetting.GameState.isPlaying) GameSetting._gameState = GameSetting.GameState.isGameover;
        isGameLost = true;

        DataSyncUtils.SetInt(AchievementKeys.LevelLost, 1);
        DataSyncUtils.SetInt("GO_STREAKING_ACHIEVEMENT", 1);
        AchievementController.OnCheckAndResetAchievement(AchievementType.Type10);
        DailyTaskControl.OnCheckAndResetCompleteLevelWithoutFailing();
    }

    protected override void OnUpdate() => EventLessons.RemovePanels();

    protected override void OnHidden() => Time.Scale = 1;

    protected override void Dismiss() => BackMap();

    Node Recommendation() => Ui.Surface("ui/Bubble", 300, adviceIcon, advice).Named("Recommendation")
        .Holding(new Image("ui/BubbleTail").Floating().Rotated(90).At(Anchors.Bottom, 0, -6));

    static void RecordLoss()
    {
        Prefs.SetInt(LevelRecord.LevelsEndedKey, Prefs.GetInt(LevelRecord.LevelsEndedKey) + 1);
        Prefs.SetInt(LevelRecord.LossesKey, Prefs.GetInt(LevelRecord.LossesKey) + 1);
        string bestKey = LevelRecord.Key("highScoreLevel");
        if (GameSetting.isEndlessLv && GameSetting.Current_Coins > Prefs.GetInt(bestKey))
            Prefs.SetInt(bestKey, GameSetting.Current_Coins);

        EventAnalyticsManager.Lose_level(GameSetting.Num_Levels, LevelRecord.ClassWon);
        EventAnalyticsManager.Coin_earning(GameSetting.Current_Coins);
        MyFirebaseTracking.LevelLose();
        MyFirebaseTracking.LevelLoseA();
        MyFirebaseTracking.LevelLoseB();
        MyFirebaseTracking.LevelLoseC();
        MyFirebaseTracking.RememberLevel(EventAnalyticsManager.LastLoseKey);
    }

    static void Leave(int scene)
    {
        HeartAnimationControl.isHeartAnimation = !TimerHeart.CanInfiniteHeart();
        Manage.ShowAdsLoading();
        errorPlay = false;
        GameManage.LeaveFor(scene);
    }

    void ShowResult()
    {
        audio.PlayEffect("popup_lose");
        stars.OnShowStar(LevelRecord.ClassWon);
        LoadBar.ShowGoal(LevelGoal.Score);
        heartLost.SetActive(!TimerHeart.CanInfiniteHeart());
        PopIn(btnAgain, after: GameSupportUI.timeStart);
        PopIn(btnBoostShop.Shown(Prefs.HasKey("TutorialLevel6")), after: GameSupportUI.timeStart);
        Mascot.JumpIn(chef);
        LossAdvice said = LossAdvice.ForThisLoss();
        (adviceIcon.Sprite, advice.Phrase) = (said.Icon, said.TextKey);
        if (said.IsDue) bubbleRecoment.Shown(true).PopIn(after: 0.3f);
    }
}
