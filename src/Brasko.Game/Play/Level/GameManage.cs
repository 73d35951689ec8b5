namespace Brasko.Game.Play;

/// <summary>Runs one level: its clock, its customers and its end. Nothing is banked here; the result screens do that.</summary>
public sealed partial class GameManage : Component
{
    /// <summary>Customers that have finished, served or not.</summary>
    public static int num_customer;

    /// <summary>The length of the running chain of serves, and the seconds since the last of them.</summary>
    public static int coutCombo;
    public static float coutTimeCombo;

    /// <summary>A result or an offer has been raised, which blocks a second one.</summary>
    public bool _StateGame;

    /// <summary>The end of the level may be tested.</summary>
    public bool _checkGameOver = true;

    LevelHud hud = null!;
    CustomerLayer customers = null!;

    public static GameManage? instance { get => field.IfAlive(); private set; }

    /// <summary>The pile of each counter slot.</summary>
    public CoinsEffect[] coins { get; private set; } = [];

    public Node Background => customers;
    public ListOrder[] ListOrders => customers.Slots;
    public Node canvasParent => hud;
    public Node floatingLayer => hud.Floating;
    public TopBar topBar => hud.TopBar;
    public Node _gameWin => hud.Win;
    public Node _gameLose => hud.Lose;
    public Node _CusBuy => hud.MoreCustomers;
    public Node _CusBuyTime => hud.MoreTime;
    public Node popupPause => hud.Pause;
    public Node popupBuyError => hud.SecondChance;

    /// <summary>The win or the lose screen has opened.</summary>
    public static bool ShowsResult => GameWin.intance is not null || GameLost.intance is not null;

    public bool ShowsOffer => _CusBuy.Active || _CusBuyTime.Active;

    /// <summary>
    /// Too late for a lesson: the level is over, its clock or its customers have run out, or it waits for the player's
    /// answer to an offer.
    /// </summary>
    public bool IsDecided => GameSetting._gameState == GameSetting.GameState.isGameover || _StateGame || HasRunOut
        || _gameWin.Active || _gameLose.Active;

    protected override void Build() => Node.Stretched().Tag = "GameController";

    protected override void OnCreate()
    {
        hud = Scenes.Canvas.GetInChildren<LevelHud>(includeHidden: true)!;
        customers = Scenes.Canvas.GetInChildren<CustomerLayer>(includeHidden: true)!;
        coins = [.. Scenes.Canvas.AllInChildren<CoinsEffect>(includeHidden: true)];
    }

    protected override void OnEnable()
    {
        if (instance is not null) return;
        instance = this;
        ResetCounters();
        StartSpawning();
        Every(0, 1, CountDownTimer);
        if (!GameSetting.isDecorate) UseBoost();
        ShowInterstitialScript.loadInterstitial();
    }

    protected override void OnFirstFrame()
    {
        DataManager.OnUnlockBackKey();
        GameData.gameState = GameState.START;
        SupportTracking.ResetKeyTracking();
        Outside.Push.AddTag("ID_RESTAURANT", $"{GameSetting.idRestaurant}");
        MyFirebaseTracking.GamePlayStartPlay();
        MyFirebaseTracking.LevelStart();
        MyFirebaseTracking.Level_StartEndless();
        if (!GameSetting.isEndlessLv) MyFirebaseTracking.RememberLevel(EventAnalyticsManager.LastPlayKey);
        TutorialEndless.TryOpen();
    }

    protected override void OnUpdate()
    {
        if (Lessons.KitchenRuns) coutTimeCombo += Time.Delta;
    }

    /// <summary>Reward effects bring a top bar of their own, for which the level's makes room.</summary>
    public void OnSetActiveTopbarMap(bool toActive)
    {
        if (!GameSetting.isDecorate) topBar.Node.SetActive(!toActive);
    }

    public void backToMap() => LeaveFor(GameScenes.Map);

    /// <summary>Leaves through the loading screen, which must not find time standing still.</summary>
    public static void LeaveFor(int scene)
    {
        loadingDay(scene);
        if (Time.Scale == 0) Time.Scale = 1;
    }

    public static void loadingDay(int nextScene) => GameSupportUI.OnLoadNextScene(nextScene);

    /// <summary>Shows the loading screen at once, but begins to load only after a while.</summary>
    public void LoadNewScene(float time, int idScene)
    {
        LoadingAnimation screen = Scenes.Canvas.Spawn(new LoadingAnimation());
        After(time, () => screen.LoadNextScene(idScene));
    }

    static void ResetCounters()
    {
        GameSetting.hasBurn = GameSetting.hasBin = GameSetting.isBuyNM = GameSetting.isTestGame = false;
        GameSetting.Current_Coins = GameSetting.Current_Cus = GameSetting.Current_Heart = GameSetting.Current_Gems = 0;
        GameSetting.numCoinFood = GameSetting.numDoubleCoin = GameSetting.numCombo = GameSetting.numTip = 0;
        GameSetting.numCoinBin = GameSetting.WiskEarnDecorate = 0;
        GameSetting.inGamePlay = GameSetting.isFBLogin = true;
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        (num_customer, coutCombo, coutTimeCombo) = (0, 0, 0);
        LoadData.fromMapScene = false;
        NeedBuyCus.isLost = true;
    }
}
