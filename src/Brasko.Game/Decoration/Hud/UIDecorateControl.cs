/*
 * Creates a ClickDecorate for each slot of one restaurant and hands their nodes to the kitchen in
 * two layers, one behind the customers and one in front. OnEnable publishes the component as
 * instace, through which DecorateData.AddLevelDecorate refreshes the progress after a purchase.
 * Build lays out the HUD in decoration mode only, and OnFirstFrame fills it and may start the
 * tutorial. When all is bought, the gift box opens, and ClickBoxTopBar pays out the amounts in the
 * static Num fields, which must have been read for this restaurant by then.
 */
namespace Brasko.Game.Decoration;

/// <summary>
/// Part of every kitchen: owns the five spots and starts their bonus count. In decoration mode it also shows the
/// progress, the bonuses, the completion gift and the ways out.
/// </summary>
public sealed class UIDecorateControl(DecorateData data) : Component
{
    /// <summary>The completion gift of the restaurant whose tables were read last; the hearts are in hours.</summary>
    public static int NumCoin, NumGem, NumIce, NumLollipop, NumServer, NumPan, NumX2, NumTime, NumHeart;

    /// <summary>
    /// Made with the component, before Build, so both layers can be asked for early. Each spot's
    /// node goes into exactly one of them.
    /// </summary>
    readonly ClickDecorate[] spots = [.. data.Slots.Select(slot => new ClickDecorate(data, slot))];
    readonly Bar imgProcess = new(380, Tone.Green, 40);
    readonly Pill barCoin = new(Icons.Coin, "", width: 170), barWhisk = new(Icons.Gem, "", width: 170);
    KitButton boxTopBar = null!;

    public static UIDecorateControl? instace { get => field.IfAlive(); private set; }

    /// <summary>
    /// Throws when no slot has the type; every room in Decorations has all five.
    /// </summary>
    public ClickDecorate this[Decorate_Type type] => spots.First(spot => spot.Slot.Type == type);

    /// <summary>What stands on the counter, in front of the customers.</summary>
    public IReadOnlyList<ClickDecorate> CounterSpots => field ??= [.. spots.Where(spot => spot.Slot.IsOnCounter)];

    /// <summary>
    /// Multiplies before the whole-number division, which rounds down: 14 of 15 gives 1400 / 15 =
    /// 93, so 100 is reached only with the last purchase.
    /// </summary>
    int PercentBought => 100 * data.GetLevelDecorate() / data.MAX_LEVEL_DECORATE;

    /// <summary>How many restaurants are fully decorated.</summary>
    public static int OnGetTotalDecorateDone() =>
        Decorations.All.Count(room => room.GetLevelDecorate() >= room.MAX_LEVEL_DECORATE);

    /// <summary>Goes between the room and the customers.</summary>
    public Node RoomLayer() => new("RoomDecorations", spots.Where(spot => !spot.Slot.IsOnCounter).Select(spot => spot.Node));

    /// <summary>Goes above the counter.</summary>
    public Node CounterLayer() => new("CounterDecorations", CounterSpots.Select(spot => spot.Node));

    /// <summary>
    /// Runs on the first frame and after each change of the decoration level, in ordinary kitchens
    /// too, where the bar is not on screen.
    /// </summary>
    public void UpdateStatusProcess()
    {
        imgProcess.Value = (float)data.GetLevelDecorate() / data.MAX_LEVEL_DECORATE;
        imgProcess.Caption.Text = $"{PercentBought}%";
        // The gift cannot be opened before everything is bought; purchases count here, not
        // finished builds.
        boxTopBar.Inert = PercentBought < 100;
        if (!boxTopBar.Inert) boxTopBar.Breathing().Add(Fx.Sparkles(90, 90));
    }

    public void UpdatePercent()
    {
        barCoin.Caption.Text = $"+{GameSetting.PercentTotalCoin}%";
        barWhisk.Caption.Text = $"+{GameSetting.PercentTotalWisk}%";
    }

    public void RunEffectDecorateDone(Decorate_Type type) => Scenes.Canvas.Spawn(new OpenDecorateDone(this[type]));

    public void ClickBackMap() => Leave(GameScenes.Map);
    public void ClickBtnUpgrade() => Leave(data.Restaurant.UpgradeScene);

    public void ClickBoxTopBar()
    {
        // Stays locked until the gift box reports its claim, so the back key cannot leave the
        // scene halfway.
        DataManager.OnLockBackKey();
        boxTopBar.Hide();
        // Build reads this key and keeps the box hidden on later visits, so the gift is given
        // once.
        DataSyncUtils.SetInt(data.KEY_CLAIM, 1);
        // Hearts are configured in hours but given in seconds: a NumHeart of 2 becomes 7200.
        var gift = new ModelReward
        {
            coin = NumCoin, whisk = NumGem, boostIce = NumIce, boostCake = NumLollipop, boostServe = NumServer,
            boostPan = NumPan, boostX2 = NumX2, boostTime = NumTime, infiniteHeart = TimeUtils.GetSecondByHours(NumHeart),
        };
        UIManager.Instance.CreateGiftBoxAutoDestroy(Node, gift, orderInLayer: 4, onClaim: DataManager.OnUnlockBackKey);
        Report(gift);
    }

    protected override void Build()
    {
        Node.Named("DecorateHud").Stretched();
        // Made before the mode check below, because UpdateStatusProcess uses the box in every
        // kitchen and would fail on null.
        boxTopBar = Buttons.Of(Ui.Icon(Icons.GiftClosed, 84), ClickBoxTopBar).Named("CompletionGift");
        // Gives a tap on the inert box a reason for the refusal; null means that there is nothing
        // to explain.
        boxTopBar.Attach(new TapReason(() => boxTopBar.Inert ? Refusals.RoomUnfinished : null));
        if (!GameSetting.isDecorate) return;

        // All of it along the top, over the wall: the front row of bowls runs to the screen's lower edge in every kitchen.
        Node progress = Ui.Space(380, 56, imgProcess, Ui.Icon("map/Decorate", 76).At(-196, 2)).Named("BarProgress");
        Node.Add(
            new Image("decoration/Shade").Sized(Screen.Size.X, 230).Rotated(180).At(Anchors.Top, 0, -115).IgnoringTaps(),
            progress.With(new InforDecorate(() => Phrase.Of("ui_81", PercentBought), offsetY: -92)).At(Anchors.Top, 0, -42),
            boxTopBar.At(Anchors.Top, 212, -46).Shown(Prefs.GetInt(data.KEY_CLAIM) == 0),
            barCoin.Named("BarCoin").At(Anchors.Top, -96, -110)
                .With(new InforDecorate(() => Phrase.Of("ui_80", GameSetting.PercentTotalCoin), offsetY: -96)),
            barWhisk.Named("BarWhisk").At(Anchors.Top, 110, -110)
                .With(new InforDecorate(() => Phrase.Of("ui_79", GameSetting.PercentTotalWisk), offsetY: -96)),
            Buttons.Blue("upgrades.back", ClickBackMap, 230, 74, Icons.Map).Named("Back").At(Anchors.TopLeft, 145, -46),
            Buttons.Gold("ui.upgrade", ClickBtnUpgrade, 270, 74, Icons.Upgrade).Named("Upgrade")
                .At(Anchors.TopRight, -165, -46));
    }

    /// <summary>
    /// Decorations of the nine restaurants load nothing here, since LoadPercentItem is empty for
    /// them; ListKeyDecorate reads the bonuses from its own table.
    /// </summary>
    protected override void OnEnable()
    {
        instace = this;
        GameSetting.WiskEarnDecorate = 0;
        DecorationBonus.Reset();
        data.LoadPercentItem();
    }

    protected override void OnFirstFrame()
    {
        UpdateStatusProcess();
        UpdatePercent();
        // The menu board has no use while decorating and is hidden in endless levels too, hence
        // its place above the return.
        if (GameSetting.isDecorate || GameSetting.isEndlessLv) Scenes.Canvas.GetInChildren<MenuBoard>()?.Node.Hide();
        if (!GameSetting.isDecorate) return;
        // Only the diner has a tutorial, and its left counter is the slot that holds the car.
        if (data.Restaurant == Restaurant.Burger) TutorialDecorate.StartIfDue(this[Decorate_Type.LeftCounter]);
        // Comes after StartIfDue, which may save this very key. Until the lesson is learnt, a
        // visit does not settle the daily hint.
        if (Prefs.HasKey(MapKeys.Decoration)) RecomentDecorate.SetKeyNewDay(data.Restaurant);
    }

    static void Leave(int scene)
    {
        // Both exits do nothing during the tutorial, so the player cannot walk out between two
        // steps.
        if (!TutorialDecorate.isTutorial) GameSupportUI.OnLoadNextScene(scene);
    }

    /// <summary>
    /// Tells the trackers what the gift held. Gems and coins are reported only when there are some,
    /// while the six boosts are passed on whatever their count.
    /// </summary>
    static void Report(ModelReward gift)
    {
        if (gift.whisk > 0)
        {
            ChangeLogHelper.AddChangeLog(EVENT_NAME.DECORATE_BUYING_REWARD, gift.whisk);
            MyFirebaseTracking.WhiskChange(EVENT_NAME.DECORATE_BUYING_REWARD, "", "", gift.whisk);
        }
        if (gift.coin > 0) MyFirebaseTracking.CoinChange(EVENT_COIN.DECORATE_GIFT_BOX, "", "", gift.coin);
        (BOOST_TYPE, int)[] boosts =
        [
            (BOOST_TYPE.LOLLIPOP, gift.boostCake), (BOOST_TYPE.GROSERY, gift.boostServe), (BOOST_TYPE.HAPPY_HOUR, gift.boostIce),
            (BOOST_TYPE.TEFLON, gift.boostPan), (BOOST_TYPE.MONEY_MAKER, gift.boostX2), (BOOST_TYPE.FLASH_FRY, gift.boostTime),
        ];
        foreach ((BOOST_TYPE boost, int count) in boosts) SupportTracking.BoostChange(BOOST_CHANCE_TYPE.EARNED, boost, count);
        MyFirebaseTracking.BoostEarn(BOOST_CHANCE_LOCATION.Decorate);
    }
}
