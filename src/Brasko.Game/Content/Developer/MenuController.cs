namespace Brasko.Game.Content;

/// <summary>
/// The developers' menu, which only a development run has, and which waits in the developer's dock. Its counters serve
/// every run. It changes no rule of the game: a development run plays as the player's does.
/// </summary>
public sealed class MenuController : Component
{
    const string OpenCountKey = "NumberOpenGame", CustomPopupDayKey = "ShowCustomPopUp";
    const float MusicDelay = 0.1f;

    /// <summary>Levels between rating prompts at first and later, between starter-pack offers, and between adverts.</summary>
    public static int RateCounter1 = 7, RateCounter2 = 12, SPCounter = 4, AdsCounter = 5;
    public static int ComingSoon_Click = 3;

    public static MenuController? intance { get => field.IfAlive(); private set; }

    /// <summary>The picture that was downloaded last.</summary>
    public static Sprite? spriteToUse { get; private set; }

    public AudioSource audio { get; } = new();

    public static void isDownloading(string url) =>
        DownloadPicture.Fetch(url, "menu-picture.png", picture => spriteToUse = picture);

    public void playMusic() => After(MusicDelay, () => audio.Play("music/map_music", SettingSoundMusic.SavedMusic, loop: true));

    /// <summary>For when the social network's kit has started.</summary>
    public static void OnInitComplete()
    {
        GameSetting.LogEvent("fb_mobile_activate_app", 1);
        GameSetting.LogEvent("Finish_loading_level", 1);
        PromoCodes.ActivateAndRedeem();
    }

    public static void ReadCounters()
    {
        RateCounter1 = Read("rateCounter1", 7);
        RateCounter2 = Read("rateCounter2", 12);
        SPCounter = Read("SPShowEvery", 4);
        AdsCounter = Read("AdsShowEvery", 5);
        ComingSoon_Click = Read("ClickComingSoons", 3);

        static int Read(string key, int otherwise) => LiveSettings.WholeNumber(Prefs.GetString(key)) ?? otherwise;
    }

    public static bool compareString(string oldVersion, string newVersion) => NewVersion.IsNewer(oldVersion, newVersion);

    public static void CheckLevelUpgradeAll()
    {
        if (!GameSetting.isFullUpgradeInRestaurant(Restaurant.Burger.ShopCode)) GameSetting.DailyUpgrade = false;
        else if (Restaurant.All.All(r => GameSetting.isFullUpgradeInRestaurant(r.ShopCode))) GameSetting.DailyUpgrade = true;
    }

    public static void checkNewVersion()
    {
        CheckTester(Outside.Device.UniqueId);
        GameConstan.isWhatNewShow = compareString(App.Version, Prefs.GetString(GameConstan.KEY_VERSION_CODE));
        if (GameConstan.isWhatNewShow)
        {
            string message = LocalizationText.GetText("startup.update_text");
            Scenes.Canvas.Spawn(new CheckVersion(new(message, LiveSettings.Find(GameConstan.KEY_FORCE_UPDATE) ?? "", "")));
        }
        else if (CustomPopup.IsSwitchedOn)
        {
            // From here the announcement comes back on each new day, also after its link was followed.
            if (Prefs.GetInt(CustomPopupDayKey) != Clock.Now.Day) Prefs.DeleteKey(GameConstan.showCustomPopUpInday);
            if (!CustomPopup.IsDue) return;
            Prefs.SetInt(CustomPopupDayKey, Clock.Now.Day);
            CustomPopup.Show(closed: () => { });
        }
    }

    protected override void Build() => Node.With(audio);

    protected override void OnCreate()
    {
        intance = this;
        Scenes.KeepAcrossScenes(Node);
        DeveloperDock.Hold(Buttons.Blue(Phrase.Plain("Menu"), OpenPanel, width: 150, height: 62).Named("DevMenu"));
        ShowInterstitialScript.loadInterstitial();
    }

    // The map's daily check of its videos stays off, as in a player's run: it would lock the free whisk for the day.
    protected override void OnFirstFrame()
    {
        GameSetting.RegisterForNotification();
        if (Prefs.HasKey(OpenCountKey)) GameSetting.isShowAdsOrSpOnMap = true;
        else Prefs.SetInt(OpenCountKey, 1);
        ReadCounters();
        CheckLevelUpgradeAll();
        CheckTester($"{DataLoginUtils.SyncUserId}");
    }

    static void OpenPanel()
    {
        if (!Popup.Open.OfType<DeveloperMenu>().Any()) Scenes.Canvas.Spawn(new DeveloperMenu());
    }

    static void CheckTester(string id)
    {
        if (LiveSettings.Find(GameConstan.Key_DeviceIdTester)?.Split(';').Contains(id) == true) GameSetting.isTester = true;
        if (LiveSettings.Find("isUsingReachability") is { } answer) GameSetting.isInternetPlugin = answer == LiveSettings.On;
    }
}
