namespace Brasko.Game.Shop;

/// <summary>A rule was broken: offers to forgive it, at a price that rises with each offer in the same kitchen.</summary>
public sealed class BoostFixError : Popup
{
    public static int numberCount, PriceGem;

    static readonly Dictionary<GameSetting.TypeError, (string TitleKey, string Icon)> Faults = new()
    {
        [GameSetting.TypeError.NoBurn] = ("ui_95", "play/NoFire"),
        [GameSetting.TypeError.NoTrash] = ("ui_96", "play/NoTrash"),
        [GameSetting.TypeError.NoCusLeave] = ("ui_97", "play/NoAngry"),
    };

    readonly Caption txtTile = Labels.Body("", 420, 26, 110).Named("Fault");
    readonly Image rule = Ui.Icon(null, 92);
    readonly Meter score = new(LevelGoal.Icon, "play/MeterFillGreen", 270);
    readonly Pill gems = new Pill(Icons.Gem, 0, GameSetting.ShopShow, 200).Set(pill => pill.Plus.Spending());
    ToneButton buy = null!;

    public static BoostFixError? intance { get => field.IfAlive(); private set; }

    static GameManage Level => GameManage.instance!;

    protected override bool KeptWhenClosed => true;
    protected override bool OpensByItself => true;
    protected override ButtonKind DismissKind => ButtonKind.Leaves;

    static int Price => NeedBuyCus.IsFree ? 0 : numberCount switch
    {
        1 => GameSetting.priceBuyNSC1,
        2 => GameSetting.priceBuyNSC2,
        3 => GameSetting.priceBuyNSC3,
        4 => GameSetting.priceBuyNSC4,
        _ => GameSetting.priceBuyNSC5,
    };

    public void updateTextCoinGem() => gems.Caption.Number = GameConstan.GetGem();

    public void ClickUsed()
    {
        if (GameConstan.GetGem() < PriceGem) GameSetting.ShowConfirmIAP(true);
        else Close(then: PlayOn);
    }

    // Laid out as the offers for more time and more customers are, so that its "+" and its price lie above the stations;
    // each choice says under it what it does.
    protected override Node Content() => Panel("boosts.second_chance", width: 800,
        new Row(gap: 44, score, gems),
        new Row(gap: 16, Ui.Space(260, 130, Fx.Rays(240), new Image("boosts/Lifebuoy").Scaled(0.7f), rule.At(0, 2)), txtTile),
        new Row(gap: 20,
            Choice(Buttons.Red("play.give_up", Dismiss, 220).Named("GiveUp").Leaving(), "boosts.give_up_means"),
            Choice(buy = Buttons.Price(Icons.Gem, 0, ClickUsed, 250).Breathing(), "boosts.play_on_means")))
        .At(0, Lift);

    // The words under its buttons make it a little taller than the other offers: its ribbon stays on the screen.
    const float Lift = Play.NeedBuyCus.OverDiningRoom - 12;

    static Column Choice(Node button, string means) =>
        new(gap: 4, button, Labels.Body(means, button.Width, 20).Named("Means"));

    protected override void OnCreate() => numberCount = 0;

    protected override void OnOpen()
    {
        intance = this;
        numberCount++;
        PriceGem = Price;
        buy.Caption.Phrase = PriceGem == 0 ? "ui_44" : (Phrase)PriceGem;
        if (Faults.TryGetValue(GameSetting.typeError, out var fault))
            (txtTile.Phrase, rule.Sprite) = (Phrase.Of(fault.TitleKey, "\n"), fault.Icon);
        (score.Label.Text, score.Fill) = (Level.topBar.txtCoins.Text, Level.topBar.goalMeter.Fill);
        updateTextCoinGem();

        (Level._StateGame, Level._checkGameOver) = (true, false);
        Level.OnPauseGame(stopMusic: true);
        SoundManager.PlaySound(Node, "popup_offer");
    }

    protected override void OnUpdate() => EventLessons.RemovePanels();

    // Time runs again for the broken rule to be crossed out, but the level is over: its kitchen takes no more taps.
    protected override void Dismiss()
    {
        Close(then: Level.topBar.CallGameLostGame);
        Level.OnResumeGame();
        Level.StopPlay();
    }

    static void PlayOn()
    {
        (Level._StateGame, Level._checkGameOver, GameSetting.isBuyNM) = (false, true, true);
        Level.OnResumeGame();
        GemTill.Charge(PriceGem);
        GemTill.Log(EVENT_NAME.BUY_NSC, PriceGem);
        EventAnalyticsManager.Retry_level(GameSetting.Num_Levels, Progress.ClassWon(GameSetting.Num_Levels));
        MyFirebaseTracking.Level_Retry("Need Second Chance", PriceGem, ++SupportTracking.need_more_second_chance);
    }
}
