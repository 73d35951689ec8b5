namespace Brasko.Game.Play;

/// <summary>The goal was missed: offers more time or more customers, at a price that rises each time.</summary>
public sealed class NeedBuyCus(bool sellsTime) : Popup
{
    /// <summary>Declining loses the level.</summary>
    public static bool isLost;

    public static int PriceGem;

    readonly Meter barScore = new(LevelGoal.Icon, "play/MeterFillGreen", 270);
    readonly Pill barGem = new Pill(Icons.Gem, 0, GameSetting.ShopShow, 200).Set(pill => pill.Plus.Spending());
    readonly AudioSource audio = new();
    ToneButton buy = null!;
    int numberCount;

    public static NeedBuyCus? intance { get => field.IfAlive(); private set; }

    /// <summary>The burger restaurant's first star class is continued for nothing.</summary>
    public static bool IsFree => GameSetting.Num_Levels <= Restaurant.Burger.LastLevel && GameSetting.Num_Class == 1;

    static GameManage Manage => GameManage.instance!;

    protected override bool KeptWhenClosed => true;
    protected override bool OpensByItself => true;
    protected override ButtonKind DismissKind => ButtonKind.Leaves;

    int Price => numberCount switch
    {
        _ when IsFree => 0,
        1 => GameSetting.priceBuyNMC1,
        2 => GameSetting.priceBuyNMC2,
        3 => GameSetting.priceBuyNMC3,
        4 => GameSetting.priceBuyNMC4,
        _ => GameSetting.priceBuyNMC5,
    };

    public void updateTextCoinGem() => barGem.Caption.Number = GameConstan.GetGem();

    public void Quit()
    {
        Time.Scale = 1;
        Close();
        if (GameSetting._gameState == GameSetting.GameState.isPause) Manage.OnResumeGameState();
        if (!isLost) return;

        // The lose screen reports the reason as soon as it opens.
        GameSetting.typeError = GameSetting.TypeError.NoEnoughGoal;
        Manage.GameOver();
    }

    protected override Node Content()
    {
        (string topic, string picture, int extra) = sellsTime
            ? ("play.more_time", "play/MoreTime", GameManage.ExtraSeconds)
            : ("play.more_customers", "play/MoreCustomers", GameManage.ExtraCustomers);
        Node.Named(sellsTime ? "NeedBuyTime" : "NeedBuyCus").With(audio);
        buy = Buttons.Price(Icons.Gem, 0, Buy, 250).Breathing();
        // The score and the whisks come first, and the picture beside the words, so that the popup, lifted over the dining
        // room, keeps the whisks' "+" and the price above the stations, out of reach of a rush at the trays.
        return Panel(topic, width: 800,
            new Row(gap: 44, barScore, barGem),
            new Row(gap: 16,
                Ui.Space(260, 130, Fx.Rays(240), new Image(picture).Scaled(0.7f),
                    Ui.Seal(Phrase.Plain($"+{extra}"), 84).At(sellsTime ? 74 : 104, -30)),
                Labels.Body(Phrase.Of(topic + "_offer", extra), 420, 26, 110)),
            new Row(gap: 20, Buttons.Red("play.give_up", Quit, 220).Named("GiveUp").Leaving(), buy)).At(0, OverDiningRoom);
    }

    /// <summary>How far an offer over the kitchen is lifted, so that its buttons lie above the stations.</summary>
    public const float OverDiningRoom = 132;

    protected override void OnOpen()
    {
        intance = this;
        (Manage._StateGame, Manage._checkGameOver) = (true, false);
        Manage.OnPauseGameState();
        BackgroudMusic.Intance?.PauseMusic();
        audio.PlayEffect("popup_offer");
        TutorialNoel.Abandon();

        numberCount++;
        PriceGem = Price;
        buy.Caption.Phrase = PriceGem == 0 ? "ui_44" : (Phrase)PriceGem;
        barScore.ShowGoal(LevelGoal.Score);
        updateTextCoinGem();
        PopIn(barScore, after: 0.5f);
        PopIn(barGem, after: 0.5f);
    }

    protected override void OnUpdate() => EventLessons.RemovePanels();

    protected override void Dismiss() => Quit();

    void Buy()
    {
        if (sellsTime) Manage.NeedTimeBuy();
        else Manage.NeedCusbuy();
    }
}
