namespace Brasko.Game.Map;

/// <summary>Shows the chosen level's goal and boosts, and leads on to its kitchen, upgrades or decoration.</summary>
public sealed class LevelScreen : Popup
{
    const float Width = 780, ButtonGap = 14;

    /// <summary>In map order. The names follow an older order of the restaurants, and reports rely on them.</summary>
    static readonly Action[] PlayedEvents =
    [
        EventAnalyticsManager.Burger_restaurant_played, EventAnalyticsManager.Cake_restaurant_played,
        EventAnalyticsManager.Sushi_restaurant_played, EventAnalyticsManager.Mexican_restaurant_played,
        EventAnalyticsManager.Donut_restaurant_played, EventAnalyticsManager.Deli_restaurant_played,
        EventAnalyticsManager.Pizza_restaurant_played, EventAnalyticsManager.Seafood_restaurant_played,
        EventAnalyticsManager.Seafood_restaurant_played,
    ];

    readonly Badge imgAlert = new(), recomentDecorate = new();
    Frame frame = null!;

    public static LevelScreen? instance { get => field.IfAlive(); private set; }

    public ClassStars Stars { get; } = new();
    public GoalCards Goals { get; } = new();
    public BoostShelf Boosts { get; } = new();
    public UIQuestWeekend uiQuestWeekend { get; } = new();
    public KitButton btnUpgrade { get; private set; } = null!;
    public KitButton btnPlay { get; private set; } = null!;
    public KitButton btnDecorate { get; private set; } = null!;

    protected override bool KeptWhenClosed => true;

    /// <summary>Tells the kitchen of the level in play how many pans and plates to lay out.</summary>
    public static void SetData() => SetData(Restaurant.Current);

    public static void SetData(Restaurant restaurant)
    {
        StationCounts.Of(restaurant).Apply();
        // An endless run uses the whole menu; the burger's last level is left out for its scripted lesson.
        if (GameSetting.isEndlessLv) GameSetting.Num_Levels = restaurant.LastLevel - (restaurant == Restaurant.Burger ? 1 : 0);
    }

    public void Play()
    {
        GameSetting.endScaleGift = true;
        SoundManager.instance.Sound_ButtonPlay();
        if (TutorialUpgrade.isTutorial)
        {
            Node.Hide();
            return;
        }
        LeaveFor(Restaurant.Current.KitchenScene);
        PlayedEvents[Restaurant.Current.Id - 1]();
        MyFirebaseTracking.MapClickPlayLevel();
    }

    public void UpgradeScene() => Visit(Restaurant.Current.UpgradeScene);

    public void LoadDecorateScene()
    {
        GameSetting.isDecorate = true;
        Visit(Restaurant.Current.KitchenScene);
    }

    public void OnShowBoostDescription(BOOST_RECOMENT boostType) => Boosts.Describe(boostType);
    public void OnHideBoostDescription() => Boosts.Hush();

    protected override Node Content()
    {
        btnUpgrade = Buttons.Blue("ui.upgrade", UpgradeScene, 216, 72, Icons.Upgrade).Named("Upgrade").Leaving()
            .Holding(imgAlert);
        btnPlay = Buttons.Green("ui.play", Play, 236, 88).Named("Play").Leaving().Breathing();
        btnDecorate = Buttons.Gold("map.decorate", LoadDecorateScene, 216, 72, "map/Decorate").Named("Decorate").Leaving();
        string dish = StripTheme.Of(Restaurant.ById(GameSetting.idRestaurant)).Emblem;
        return frame = Panel("551", Width,
            Ui.Space(Width - 80, 76,
                Ui.Icon(dish, 96).At(-220, 0).Rotated(10), Stars, Ui.Icon(dish, 96).At(220, 0).Rotated(-10)),
            Goals,
            Boosts,
            // A row, so that Upgrade and Play stay centred when Decorate is not offered yet.
            Ui.Space(Width - 80, 88, new Row(gap: ButtonGap, btnUpgrade, btnPlay, btnDecorate.Holding(recomentDecorate))),
            uiQuestWeekend.Node.Floating().At(Anchors.Right, 145, 0));
    }

    protected override void OnOpen()
    {
        instance = this;
        int level = GameSetting.Num_Levels, reached = GameConstan.GetLevelOpen();
        bool isHard = GameSetting.hardLevel == 1;
        frame.Title =
            Phrase.From(() => $"{LocalizationText.GetText(isHard ? "ui_64" : "551")} {level} - {GameSetting.Num_Class}");
        frame.Ribbon.Sprite = isHard ? "ui/RibbonPurple" : "ui/Ribbon";
        Stars.Show(GameSetting.Num_Class,
            areLaterClassesLocked: Progress.ClassWon(level) <= 0 && Restaurant.Burger.HasLevel(level));
        Goals.Show(isHard);
        btnUpgrade.SetActive(reached >= GameConstan.levelTutorialUpgrade);
        // After a loss the mark sends the player to the upgrades, but only to one that can be had.
        bool isLost = GameData.gameState == GameState.FAIL;
        imgAlert.SetActive(isLost && UpgradeCatalogue.Of(Restaurant.Current).HasUpgradeWithinReach());
        btnDecorate.SetActive(reached >= MapController.DecorationLevel);
        recomentDecorate.SetActive(IsDecorationWorthALook(level, reached));
        uiQuestWeekend.Node.Hide();

        LevelLessons.Start(level);
        Boosts.Recommend(TutorialMap.isTutorialMap ? null : LevelLessons.BoostToRecommend(level));
        StationCounts.SaveStartingPairs();
        SetData();
        LoadData.fromUgrade = false;
        MyFirebaseTracking.MapShowLevelTarget();

        LoadData.instance?.buleBg.Show();
        Node.Hold(GameSupportUI.timeStart).Unscaled().OnComplete(OnSettled);
        Input.AnyPress += Goals.HideExplanations;
    }

    protected override void OnHidden() => Input.AnyPress -= Goals.HideExplanations;

    protected override void Dismiss()
    {
        if (TutorialMap.isTutorialMap) return;
        Close();
        MyFirebaseTracking.Level_NotStart();
    }

    static bool IsDecorationWorthALook(int level, int reached)
    {
        bool isTaught = reached > MapController.DecorationLevel
            || (reached == MapController.DecorationLevel && Prefs.HasKey(MapKeys.Decoration));
        bool isUnseen =
            Restaurant.Current != Restaurant.Burger && !Prefs.HasKey(RecomentDecorate.VisitedKey(Restaurant.Current));
        return isTaught && (RecomentDecorate.CheckRecomentDecorate(level) || isUnseen);
    }

    void OnSettled()
    {
        LoadData.instance?.buleBg.Hide();
        QuestWeekendManager quest = QuestWeekendManager.Instance;
        uiQuestWeekend.Node.SetActive(quest.CanShowQuestWeekend() && quest.OnCheckQuestWeekend());
    }

    /// <summary>Goes to a scene from which the player comes back to this screen.</summary>
    void Visit(int scene)
    {
        GameSetting.endScaleGift = LoadData.fromUgrade = true;
        LoadData.levelScroll = GameSetting.Num_Levels;
        LeaveFor(scene);
    }

    // Shrunk and not hidden, so that the boost slots keep what the player has chosen.
    void LeaveFor(int scene)
    {
        Node.Scaled(0);
        GameSupportUI.OnLoadNextScene(scene);
    }
}
