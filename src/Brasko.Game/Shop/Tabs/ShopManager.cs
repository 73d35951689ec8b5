namespace Brasko.Game.Shop;

/// <summary>The shop: gem packs, boosts, free rewards and bundles. Each scene keeps one, hidden until it is opened.</summary>
public sealed partial class ShopManager : Popup
{
    const float TickSeconds = 0.5f;

    /// <summary>What kind of purchase brought infinite hearts since a selling screen was opened.</summary>
    public static IAP_BUY_TYPE iapBuyType;

    readonly Pill coins = new(Icons.Coin, 0, width: 170), gems = new(Icons.Gem, 0, width: 170);
    readonly Row heartsNote = new(gap: 8, Ui.Icon(Icons.HeartInfinite, 32), Labels.Heading("shop.hearts_note", 20, 1000));
    Node[] pages = [];

    public static ShopManager? intance { get => field.IfAlive(); private set; }

    /// <summary>The room that a page has.</summary>
    public static Vector2 PageSize => new(1090, 436);

    public IAPInfo iapInfo { get; } = new();
    public IAP_TAB iapTab { get; private set; }
    public Tabs tabs { get; private set; } = null!;

    protected override bool KeptWhenClosed => true;

    /// <summary>Adds a hidden shop, and the layer on which its purchases are shown.</summary>
    public static ShopManager AddTo(Node parent)
    {
        var shop = new ShopManager();
        parent.Add(shop.Node.Hidden(), new UIIAPHandle(shop.imgBlack));
        return shop;
    }

    /// <summary>For a selling screen that closes: on the map, tells of the infinite hearts that a purchase brought.</summary>
    public static bool ShowHeartsIfBought()
    {
        if (iapBuyType == IAP_BUY_TYPE.NONE || UIMapHandle.Instance is not { } map) return false;
        map.OnInitPopupHeartInfinite();
        return true;
    }

    public void OpenOn(IAP_TAB tab)
    {
        Node.Show();
        SetActiveLayout(tab);
        ActiveShop();
        iapInfo.SetData();
    }

    public void SetActiveLayout(IAP_TAB tab)
    {
        if (!Enum.IsDefined(tab)) return;
        iapTab = tab;
        tabs.Selected = (int)tab;
        for (int i = 0; i < pages.Length; i++) pages[i].SetActive(i == (int)tab);
        heartsNote.Alpha = tab is IAP_TAB.TAB_GEM or IAP_TAB.TAB_BUNDLES ? 1 : 0;

        if (tab == IAP_TAB.TAB_GEM) EventAnalyticsManager.IAP_store_opened();
        if (tab != IAP_TAB.TAB_BOOST) return;
        if (DailyRewardManager.Instance.HasRotationalSale()) OnClickRotationScaleBtn();
        EventAnalyticsManager.Boost_store_opened();
    }

    /// <summary>Reports where the shop was opened from.</summary>
    public void ActiveShop()
    {
        Action? report = IAPControler.IAP_eventState switch
        {
            IAP_State.IAP_store_clicked_on_map_UI => EventAnalyticsManager.IAP_store_clicked_on_map_UI,
            IAP_State.IAP_store_opened_during_gameplay => EventAnalyticsManager.IAP_store_opened_during_gameplay,
            IAP_State.IAP_store_opened_upgrade_screen => EventAnalyticsManager.IAP_store_opened_upgrade_screen,
            IAP_State.IAP_store_opened_customization_screen => EventAnalyticsManager.IAP_store_opened_customization_screen,
            _ => null,
        };
        report?.Invoke();
        IAPControler.IAP_eventState = IAP_State.None;
    }

    public void OnCountDownTimer()
    {
        ShowGift(DailyRewardManager.Instance.HasDailyReward());
        ShowSale(DailyRewardManager.Instance.HasRotationalSale());
    }

    protected override Node Content()
    {
        tabs = new Tabs(250, index => OnTabTapped((IAP_TAB)index), "ui.gems", "shop.tab_boosts", "ui.free", "shop.tab_bundles");
        tabs[(int)IAP_TAB.TAB_BOOST].Add(imgRedDotBoost);
        tabs[(int)IAP_TAB.TAB_BUNDLES].Add(imgRedDotBundle);
        pages =
        [
            iapInfo.GemPacks,
            BoostPage(),
            new Node("FreePage", new Image("ui/Inset").Sized(PageSize), new FreeCoinGem()),
            new Row(gap: 8, new Column(gap: 4, GiftCard(), iapInfo.FeaturedPacks), iapInfo.Bundles),
        ];

        Frame frame = Panel("ui.shop", width: 1170,
            Ui.Space(0, 0), tabs, Ui.Space(PageSize.X, PageSize.Y, [.. pages.Select(page => page.Hidden()), iapInfo]),
            heartsNote).Padded(0, 44);
        frame.Ribbon.Sized(440, frame.Ribbon.Height).Sprite = "ui/RibbonPurple";
        frame.Ribbon.Caption.Within(290);
        frame.Add(Ui.Icon("shop/Awning", 1200).Sized(1200, 96).Floating().At(Anchors.Top, 0, -4)).SetSiblingIndex(1);
        frame.Add(coins.Floating().At(Anchors.TopLeft, 120, 0), gems.Floating().At(Anchors.TopRight, -170, 0));
        return frame.At(0, -18);
    }

    protected override void OnCreate()
    {
        GameSetting._isIap = true;
        intance?.Node.Destroy();
        intance = this;
    }

    protected override void OnOpen()
    {
        iapBuyType = IAP_BUY_TYPE.NONE;
        Run(OnCountTime());
        ShowHintOnce();
    }

    // A reward is granted as its box appears, but the wallet takes it only once the box has been opened and claimed.
    protected override void OnUpdate()
    {
        if (!GameSupportUI.playingEffectIAP)
            (coins.Caption.Number, gems.Caption.Number) = (GameConstan.GetCoin(), GameConstan.GetGem());
    }

    protected override void OnClosing() => UICameraHandle.Instance?.OnSetSizeCamera(false);

    protected override void OnClosed()
    {
        ShowHeartsIfBought();
        if (MapController.instance is not null) LoadAndShowInterstitialScript();
    }

    /// <summary>The advert that may follow the shop on the map.</summary>
    static void LoadAndShowInterstitialScript() => ShowInterstitialScript.Offer(LocationAds.AfterShop);

    // The first visit to the shop says what it holds, unless a lesson has brought the player here.
    void ShowHintOnce()
    {
        if (Prefs.HasKey(TutorialIAP.DoneKey) || TutorialMap.isTutorialMap || TutorialOverlay.Topmost is not null) return;

        // Once the shop has grown in, so that the hint lies over it.
        After(GameSupportUI.timeStart + GameSupportUI.timeStart2, () =>
        {
            if (!Prefs.HasKey(TutorialIAP.DoneKey)) Node.Add(new TutorialIAP().Node.Stretched());
        });
    }

    // The shop also opens over a held level, so its clock is the real one.
    IEnumerable<Wait> OnCountTime()
    {
        while (true)
        {
            OnCountDownTimer();
            yield return Wait.RealSeconds(TickSeconds);
        }
    }

    public void OnClickBtnTabGem() => OnTabTapped(IAP_TAB.TAB_GEM);
    public void OnClickBtnTabBoost() => OnTabTapped(IAP_TAB.TAB_BOOST);
    public void OnClickBtnTabFree() => OnTabTapped(IAP_TAB.TAB_FREE);
    public void OnClickBtnTabBundles() => OnTabTapped(IAP_TAB.TAB_BUNDLES);

    /// <summary>Notes the tab that the player chose last: 1 gems, 2 boosts, 3 free, 4 bundles.</summary>
    public static void Tap_btn_click(int i) =>
        (GameConstan.gemChoose, GameConstan.boostChose, GameConstan.freeChose, GameConstan.bundlesChose) =
            (i == 1, i == 2, i == 3, i == 4);

    void OnTabTapped(IAP_TAB tab)
    {
        Tap_btn_click((int)tab + 1);
        SetActiveLayout(tab);
    }
}
