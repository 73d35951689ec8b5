namespace Brasko.Game.Core;

/// <summary>Lives for the whole run: turns the back key into the pause popup, and holds the shared reward bundles.</summary>
public sealed class DataManager : Component
{
    public static DataManager? Instance { get => field.IfAlive(); private set; }

    /// <summary>The popup that the back key opened is up; it clears this when it closes.</summary>
    public static bool showPauseUI;
    public static bool lockShowPause;

    /// <summary>The kitchen's state when the back key was pressed: the popup resumes only a level that it paused.</summary>
    public static GameSetting.GameState GamePlayState;

    // The economy tables of the level database fill these.
    public ModelReward rewardHardTypeDailyGoal = new(), reward7DaysDailyGoal = new();
    public ModelReward reward6LevelsQuestWeekend = new(), reward12LevelsQuestWeekend = new();
    public ModelReward rewardDailyRewardIAP = new(), rewardBuyStarterPack = new();

    /// <summary>Each restaurant's starter pack, in map order; the later the kitchen, the dearer its upgrades.</summary>
    public readonly ModelReward[] rewardBuyStarterPackRes =
    [
        .. Restaurant.All.Select(restaurant => new ModelReward
        {
            coin = 8000 + 2000 * restaurant.Id, whisk = 20 + 5 * restaurant.Id, boostPan = 2, boostX2 = 2, boostTime = 2,
        }),
    ];

    static bool IsBackKeyBlocked =>
        GameSetting.isTutorial() || TutorialMap.isTutorialMap || showPauseUI || lockShowPause || GameSupportUI.playingEffectIAP;

    public static void OnLockBackKey() => lockShowPause = true;

    public static void OnUnlockBackKey() => lockShowPause = false;

    public void OnShowPauseUI() => Scenes.Canvas.Spawn(new UIPauseHandle()).Node.Show();

    /// <summary>Loads the sandwich shop's archive from the audio folder of the data folder.</summary>
    public bool LoadObjectBundle() => Assets.Mount(
        Restaurant.Sandwich.Bank, Path.Combine(App.DataDir, GameConstan.PATH_AUDIO, Restaurant.Sandwich.ArchiveFile));

    protected override void OnCreate()
    {
        if (Instance is not null) return;
        Instance = this;
        Scenes.KeepAcrossScenes(Node);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape)) OnBackKey();
    }

    protected override void OnAppQuit() => DataSyncUtils.CarryPendingToNextRun();

    void OnBackKey()
    {
        // What holds the back key back, for a tester: a player's log has no use for it.
        DebugHelper.Log($"isTutorial : {GameSetting.isTutorial()} | isTutorialMap : {TutorialMap.isTutorialMap} " +
            $"| showpauseui {showPauseUI} | playingEffectIAP : {GameSupportUI.playingEffectIAP} | lockPause : {lockShowPause}");
        if (IsBackKeyBlocked) return;

        if (GameManage.instance is { } level)
        {
            GamePlayState = GameSetting._gameState;
            if (GamePlayState == GameSetting.GameState.isPlaying) level.OnPauseGame(stopMusic: false);
        }
        else if (SceneUIHandle.Current is null or UIGamePlayHandle)
        {
            return;
        }
        showPauseUI = true;
        OnShowPauseUI();
    }
}
