namespace Brasko.Game.Content;

/// <summary>
/// Drives the start-up scene: picks the language, waits for the downloads, shows what must be shown, and opens the map or,
/// on a first start, the first level. It outlives the scene, and so do downloads that are still running.
/// </summary>
public sealed class EasyDownloaderExample(TitleScreen title) : Component
{
    /// <summary>How long the remote configuration gets to name the files, and how long the whole scene may take.</summary>
    const float RemoteConfigSeconds = 7, LongestWait = 10;

    const string FirstLessonKey = "TutorialDay1", ShownRestaurantKey = "idRestaurant", TermsAcceptedKey = "FirstInteraction";

    /// <summary>The level database's version on the server; 0 until the remote configuration has told it.</summary>
    public static int remoteDBVersion;

    readonly DownloadChain chain = new();
    NewVersion? dueUpdate;
    bool showedProfileNotice, showCustomerPopup;

    public static EasyDownloaderExample? instance { get => field.IfAlive(); private set; }
    public static bool startdownload { get; private set; }

    /// <summary>Holds the store, which starts with the downloads, when its product ids are settled.</summary>
    public Node iapInit { get; } = new Node("IapInit").Hidden();

    public bool isDownloadDone => chain.IsDone;

    static bool IsCloudStateKnown => AdsController.isDataOnCloud != -1;

    static bool HasCloudProgress => AdsController.isDataOnCloud == 1 && AdsController.cloud_playerGameData?.completedLevels > 1;

    static bool HasHadFirstLesson => Prefs.HasKey(FirstLessonKey);

    public static void saveContentPlist() => LiveSettings.CopyToStore();

    /// <summary>Only the first call of a run starts anything.</summary>
    public void StartDownload()
    {
        iapInit.Show();
        if (startdownload) return;
        startdownload = true;
        chain.Start(remoteDBVersion);
    }

    /// <summary>Shows the next thing that is due, which comes back here when it closes; leaves when nothing is.</summary>
    public void OnInitData()
    {
        if (Prefs.Health != ProfileHealth.Sound && !showedProfileNotice)
        {
            showedProfileNotice = true;
            Scenes.Canvas.Spawn(new ProfileNotice(Prefs.Health)).Closed += OnInitData;
        }
        else if (dueUpdate is { } update)
        {
            dueUpdate = null;
            GameConstan.isWhatNewShow = true;
            Scenes.Canvas.Spawn(new CheckVersion(update)).Closed += OnInitData;
        }
        else if (CustomPopup.IsDue && !showCustomerPopup)
        {
            showCustomerPopup = true;
            CustomPopup.Show(closed: OnInitData);
        }
        else if (APIServerHandler.Instance.HasCallBackSync())
        {
            APIServerHandler.Instance.callBackDataAction?.Invoke();
        }
        else
        {
            OnLoadNextScene();
        }
    }

    public void OnLoadNextScene() => Leave(toMap: HasCloudProgress || HasHadFirstLesson || GameData.OnGetLevel() > 1);

    /// <summary>The earlier way out, which does not look at the saved level.</summary>
    public void LoadNextScene() => Leave(toMap: HasCloudProgress || HasHadFirstLesson);

    /// <summary>Does for the first level what the map and the level screen do for every other.</summary>
    public static void LoadInfoGamePlay1()
    {
        const int BurgerRecipes = 7, FirstPansAndPlates = 2;
        GameSetting.Num_Levels = GameSetting.Num_Class = GameSetting.NumCard = 1;
        GameSetting.NUM_FOOD = BurgerRecipes;
        LoadData.LoadInfoGameplay(1);
        LoadDbMap.LoadRestaurant(Restaurant.Burger);

        SetData.InitValue();
        GameSetting.Round_Pan_Num = SavedUpgrades.Value("Pan1", FirstPansAndPlates);
        GameSetting.Dish_Bugger_Num = SavedUpgrades.Value("Disk1", FirstPansAndPlates);
        GameSetting.Square_Pan_Num = GameSetting.Dish_Hotdog_Num = 0;
        MenuController.ReadCounters();
    }

    /// <summary>Asks the player to accept the terms of use; reading the policy brings the question back.</summary>
    public void OnShowTermOfUse()
    {
        // With no page to read, accepting is the only answer.
        bool hasPolicy = Outside.Links.Leads(TelemetrySettings.Current.PrivacyPolicyPage);
        Outside.Alerts.Show(Text("ui_189"), Text("ui_190"), Text("ui_192"), Accept, hasPolicy ? Text("ui_191") : null,
            hasPolicy ? ReadPolicy : null);

        static string Text(string key) => LocalizationText.GetText(key);

        void Accept()
        {
            DataSyncUtils.SetInt(TermsAcceptedKey, 1);
            OnInitData();
        }

        void ReadPolicy()
        {
            OnShowTermOfUse();
            Outside.Links.Open(TelemetrySettings.Current.PrivacyPolicyPage);
        }
    }

    public void UploadFile(string path) => UploadFile(File.ReadAllBytes(path), Path.GetFileName(path));

    /// <summary>Does nothing while the downloads run.</summary>
    public void UploadFile(byte[] bytes, string fileName)
    {
        if (startdownload && !isDownloadDone) return;
        Outside.FileServer.Upload($"{GameConstan.FileHost}/uploads/{Uri.EscapeDataString(fileName)}", bytes, isTaken =>
        {
            if (!isTaken) Log.Warning($"Cannot upload {fileName}.");
        });
    }

    protected override void Build() => Node.Add(iapInit);

    protected override void OnCreate()
    {
        instance = this;
        GameSetting.isCompleteDownloadPlist = false;
        // Until the map has been seen once, no earlier download is trusted.
        if (Prefs.GetInt(GameConstan.rewardChangeRestaurant) == 0)
        {
            Prefs.DeleteKey(LevelDatabase.VersionKey);
            Prefs.DeleteKey(GameConstan.PATH_DATABASE);
        }
        Scenes.KeepAcrossScenes(Node);
        SupportEndless.StateEndless = State_Endless.Normal;
    }

    protected override void OnFirstFrame()
    {
        StartLanguage.Apply();
        ConsentManager.Instance.Checking();
        Node.Hold(RemoteConfigSeconds).Unscaled().OnComplete(StartDownload);
        Run(LeaveWhenReady());
    }

    void Leave(bool toMap)
    {
        if (toMap) GameSetting.idRestaurant = PrefsX.GetInt(ShownRestaurantKey, GameSetting.GetIdResOpened());
        else LoadInfoGamePlay1();

        var load = Scenes.LoadAsync(toMap ? GameScenes.Map : Restaurant.Burger.KitchenScene);
        title.IfAlive()?.ShowLoading(load);
    }

    IEnumerable<Wait> LeaveWhenReady()
    {
        double deadline = Time.Now + LongestWait;
        yield return Wait.Until(() => isDownloadDone && IsCloudStateKnown || Time.Now > deadline);
        if (title.IsDestroyed) yield break;
        dueUpdate = NewVersion.Find();
        OnInitData();
    }
}
