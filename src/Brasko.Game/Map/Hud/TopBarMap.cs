namespace Brasko.Game.Map;

/// <summary>Hearts, coins and gems at the top of the map and of the upgrade scenes.</summary>
public sealed partial class TopBarMap : Component
{
    const float HeartCheckSeconds = 0.8f, HeartGap = 42;
    const int HeartsWithoutBoost = 3, FullRow = 5;

    /// <summary>A bought period of infinite hearts covers the daily free hour.</summary>
    public static bool stopTimeDaily;

    readonly Pill coins, gems;
    readonly Node heartTimer, countDownInfinite;
    readonly UICurrencyConverter exchange = new();

    public TopBarMap()
    {
        coins = new Pill(Icons.Coin, 0, exchange.Node.Show, 210);
        gems = new Pill(Icons.Gem, 0, ShowGemPopup, 190);
        heartTimer = new Image("ui/Pill").Named("HeartTimer").Sized(120, 32).At(-14, -38).Holding(txtTimeHeart);
        countDownInfinite =
            new Node("Infinite", Ui.Icon(Icons.HeartInfinite, 60).At(-108, 0), txtTimeInfinite, txtInfiniteHeart).Hidden();
    }

    public static TopBarMap? instance { get => field.IfAlive(); private set; }

    /// <summary>The three counters; a scene may move it.</summary>
    public Row Counters { get; } = new(gap: 34);
    public Image HeartRow { get; } = new Image("ui/Pill").Named("Hearts");
    public Image[] Heart { get; } =
        [.. Enumerable.Range(0, GameConstan.maxHeart).Select(i => Ui.Icon(Icons.Heart, 42).At(-106 + i * HeartGap, 1))];

    public Caption txtCoins => coins.Caption;
    public Caption txtGems => gems.Caption;
    public Node imgCoin => coins.Icon;
    public Node imgGem => gems.Icon;
    public Caption txtTimeHeart { get; } = Labels.Title("", 19, 104);
    public Caption txtTimeInfinite { get; } = Labels.Title("", 24, 150).At(4, 0);
    public Caption txtInfiniteHeart { get; } = Labels.Title("ui_121", 18, 170).At(0, -36);
    public Node buyHeart { get; } = new BuyHeart();

    /// <summary>The scene's shop, once a shortcut of the bar has asked for it.</summary>
    public ShopManager? shopManager { get; private set; }

    /// <summary>The time that is left of the infinite hearts.</summary>
    public string count { get; private set; } = "";

    /// <summary>Seconds that are left of today's free hour; 0 outside it.</summary>
    public static int TotalTimeHeartLeft() => (int)HeartManager.TotalSeconds();

    /// <summary>Counts the shown balances to the saved ones.</summary>
    public void updateCoinGem()
    {
        CountTo(txtCoins, GameConstan.GetCoin());
        CountTo(txtGems, GameConstan.GetGem());
    }

    /// <summary>Holds a reward back from the shown balances, for <see cref="updateCoinGem"/> to count it up later.</summary>
    public void onUpdateCoinGem(int coin, int gem)
    {
        if (coin > 0) txtCoins.Number = GameConstan.GetCoin() - coin;
        if (gem > 0) txtGems.Number = GameConstan.GetGem() - gem;
    }

    public void updateHeart()
    {
        int hearts = GameConstan.GetHeart();
        heartTimer.SetActive(hearts < GameConstan.maxHeart && !countDownInfinite.Active);
        if (hearts == GameConstan.maxHeart)
        {
            (TimerHeart.isCoutingTimer, TimerHeart.timeLeft) = (false, 0);
            txtTimeHeart.Phrase = "804";
        }
        else if (TimerHeart.timeLeft == 0) TimerHeart.FixTimeLeft();
        BoostShopControler.instance?.numberHeart.Number = hearts;

        bool areLastLocked = hearts <= HeartsWithoutBoost && !Prefs.HasKey(GameConstan.keyBoostShopHeart);
        for (int i = 0; i < Heart.Length; i++)
        {
            Heart[i].Sprite =
                i < hearts ? Icons.Heart : areLastLocked && i >= HeartsWithoutBoost ? Icons.Lock : Icons.HeartEmpty;
        }
    }

    public void OnStartCountDown()
    {
        if (!IsScheduled(OnCheckTimeHeartFree)) Every(0, HeartCheckSeconds, OnCheckTimeHeartFree);
    }

    public void OnHideHeart()
    {
        txtTimeInfinite.Text = count;
        ShowInfinite(true);
    }

    public void OnShowHeart() => ShowInfinite(false);
    // Hearts that no longer run out say why: the daily free hour, or time that was bought or given.
    public void OnUpdateInfiniteHeart() =>
        txtInfiniteHeart.Phrase = TimerHeart.heartInfinite == HEART_INFINITE.FREE_HOUR ? "map.free_hour" : "ui_121";

    /// <summary>The plus beside the hearts: it counts a full row as five, whatever the row's length.</summary>
    public void ClickBuyHeart()
    {
        if (GameConstan.GetHeart() == FullRow) return;
        SoundManager.instance.SoundButtonClick();
        buyHeart.Show();
    }

    /// <summary>A tap on the hearts themselves.</summary>
    public void ShowBuyHeart()
    {
        if (GameConstan.GetHeart() < GameConstan.maxHeart) buyHeart.Show();
    }

    /// <summary>Holds the scene's shop, which is built hidden the first time that anything asks for it.</summary>
    public void ShowShopPopup() => shopManager = SceneUIHandle.Current?.shopManager;

    public void ShowGemPopup()
    {
        IAPControler.IAP_eventState = Scenes.CurrentName == "Upgrade1"
            ? IAP_State.IAP_store_opened_upgrade_screen
            : IAP_State.IAP_store_clicked_on_map_UI;
        ShowShopPopup();
        GameSetting.OnShowBundleTab();
    }

    public void ShowBoostShop()
    {
        ShowShopPopup();
        GameSetting.OnShowBundleTab();
    }

    public void ShowCoinPopup()
    {
        ShowShopPopup();
        GameSetting.ShopShow();
    }
    public void NoAdsShow() => GameSetting.NoAdsShow();
    public void IapPackShow() => Scenes.Canvas.Spawn(new PackIapController());

    public void gemPopupShow()
    {
        (GameConstan.gemChoose, GameConstan.coinChoose) = (true, false);
        ShowCoinPopup();
    }

    /// <summary>The map's videos are used up for today; they return in this many minutes.</summary>
    public void saveTimeAdsOnMap(float time)
    {
        StartVideoCooldown(time);
        Prefs.SetInt(GameConstan.dayWatchAdsOnMapInDay, Clock.Now.Day);
        Prefs.DeleteKey(MapController.LastVideoDayKey);
        Prefs.DeleteKey(GameConstan.numberWatchAdsOnMapInDay);
    }

    public void saveTimeAds() =>
        StartVideoCooldown(GameConstan._isTestMode ? GameSetting.timeDelayWatchAds / 10 : GameConstan._timeAds);

    protected override void Build()
    {
        KitButton addHeart = Buttons.Square(Icons.Plus, ClickBuyHeart, Tone.Green, 56).At(Anchors.Right, -18, -2).Scaled(0.86f);
        addHeart.Silent = true;
        HeartRow.Sized(276, coins.Height).OnTap(ShowBuyHeart).Add([heartTimer, .. Heart, countDownInfinite, addHeart]);
        Counters.Holding(HeartRow, coins, gems).At(Anchors.Top, -20, -44);
        Node.Stretched().Add(Counters, buyHeart.Hidden(), exchange.Node.Hidden());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        OnStartCountDown();
        if (!Prefs.HasKey(GameConstan.CoinsKey)) GameConstan.SetCoin(0);
        if (!Prefs.HasKey(GameConstan.GemsKey)) GameConstan.SetGem(0);
        txtCoins.Number = GameSetting.PlayerCoins = GameConstan.GetCoin();
        txtGems.Number = GameSetting.PlayerGems = GameConstan.GetGem();
        updateHeart();
    }

    static void CountTo(Caption balance, int saved)
    {
        balance.KillTweens();
        if (balance.Number != saved) balance.CountTo(saved);
    }

    static void StartVideoCooldown(float minutes)
    {
        GameData.SetDouble("startVideoEarn1Gem", Clock.Now.ToOADate());
        GameData.SetDouble("reactivatestartVideoEarn1Gem", Clock.Now.AddMinutes(minutes).ToOADate());
        Prefs.SetInt("show ads VideoEarn1Gem", 1);
    }

    void ShowInfinite(bool isInfinite)
    {
        foreach (Image heart in Heart) heart.SetActive(!isInfinite);
        countDownInfinite.SetActive(isInfinite);
        heartTimer.SetActive(!isInfinite && GameConstan.GetHeart() < GameConstan.maxHeart);
    }
}
