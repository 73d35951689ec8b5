using System.Globalization;

namespace Brasko.Game.Play;

/// <summary>The win screen. It banks the level, tells where its coins came from, and then offers the way on.</summary>
public sealed class GameWin : Popup
{
    const string VideoLessonKey = "TutorialWatchVideo";
    const int VideoLessonLevel = 3, PantryFromLevel = 3, LuckyBoxClass = 3;

    readonly StarArch stars = new(scale: 1.1f);
    readonly Caption txtNextStar = Labels.Body("", 500, 22).Named("NextStar");
    readonly Caption txtTip = BonusLine("TipLine"), txtCombo = BonusLine("ComboLine"), txtCoinDecorate = BonusLine("DecorLine");
    readonly Amount gemBonus = new Amount(Icons.Gem, 0, 60).Hidden();
    readonly Caption txtCoinPantryPack = Labels.Gold(0, 30, 150).At(0, -72).Named("BankTotal");
    readonly Image smallLuckyBox = Ui.Icon(Icons.ChestClosed, 84).At(Anchors.Right, 14, -44).Rotated(-10);
    readonly Image _character = Mascot.Create(Icons.ChefHappy);
    readonly Node uiQuestWeekend = new UIQuestWeekend().Node.At(490, 0).Hidden();
    int decorationBonus;

    public static GameWin? intance { get => field.IfAlive(); private set; }

    public Caption txtTotalCoin { get; } = Labels.Gold(Phrase.Plain("+0"), 64, 230).Named("Coins");
    public Node txt2x { get; } = Ui.Seal(Phrase.Plain("x2"), 84).Floating().At(Anchors.TopRight, -22, -18).Hidden();
    public Node btnGreat { get; private set; } = null!;
    public Node btnReward2x { get; } = new AdGameWin().Node.Hidden();
    public Node btnPantry { get; private set; } = null!;

    protected override bool KeptWhenClosed => true;
    protected override bool OpensByItself => true;

    static bool HasLuckyBox => GameSetting.Num_Class == LuckyBoxClass;

    public static void OnPlayCountEffect(
        int countFrom, int countTo, float timeCount, Label txtCount, string strAdd, Action? callBack) =>
        GameSupportUI.OnPlayCountEffect(countFrom, countTo, timeCount, txtCount, strAdd, callBack);

    public void BuyPantry() => (UICoinIAP.Instance ?? Node.Spawn(new UICoinIAP())).Node.Show();

    /// <summary>Shows the way on after a fixed time, whatever the texts are doing.</summary>
    public void ActiveBtnGreat() => After(GameSetting.Num_Class == LuckyBoxClass ? 3.2f : 2.7f, btnGreat.Show);

    /// <summary>
    /// The video has paid the level's coins once more: the total and each part of it read twice as much, and the parts take
    /// their turns again, tips first, so that each is seen doubled.
    /// </summary>
    public void ShowDoubled()
    {
        DescribeParts(times: 2);
        txt2x.Show();
        btnReward2x.Hide();
        OnPlayCountEffect(0, 2 * GameSetting.Current_Coins, 0.5f, txtTotalCoin, "+", null);
        foreach (Caption line in (Caption[])[txtTip, txtCombo, txtCoinDecorate]) line.KillTweens();
        PlayTextTip(then: PlayTextCoinDecorate);
    }

    /// <summary>Takes the way on out of its row, to the middle.</summary>
    public void FixPositionButton() => btnGreat.Floating().At(0, 0);

    protected override Node Content()
    {
        btnGreat = Buttons.Green("ui.continue", () => GameManage.instance!.Great(), 270, 86).Named("Continue")
            .Leaving().Hidden();
        btnPantry = Buttons.Of(new Image("play/Pantry").Holding(
                Labels.Title("shop.coin_bank", 24, 190).At(0, 78), txtCoinPantryPack), BuyPantry)
            .Named("Pantry").At(490, -170).Hidden();
        Node.Add(Fx.Rays(1300), _character, btnPantry, uiQuestWeekend);
        return PanelWithoutClose(Phrase.From(() => LevelGoal.Title), width: 580,
            stars.Holding(smallLuckyBox),
            txtNextStar,
            Ui.Inset(470,
                new Row(gap: 14, Ui.Icon(Icons.CoinPile, 88), txtTotalCoin, gemBonus),
                Ui.Space(420, 44, txtTip, txtCombo, txtCoinDecorate),
                txt2x),
            Ui.Space(480, 86, new Row(gap: 16, btnReward2x, btnGreat)));
    }

    protected override void OnOpen()
    {
        intance = this;
        GameManage level = GameManage.instance!;
        (level._checkGameOver, level._StateGame) = (false, true);
        TutorialNoel.Abandon();
        WinLedger.RecordProgress();
        stars.Celebrate(GameSetting.Num_Class);
        txtNextStar.Phrase = NextStar(GameSetting.Num_Class);
        smallLuckyBox.SetActive(HasLuckyBox);
        ShowInterstitialScript.Offer(LocationAds.Win);
    }

    protected override void OnFirstFrame()
    {
        After(0.3f, () => Mascot.JumpIn(_character));
        (GameConstan.IsGameWin, GameSetting._gameState) = (true, GameSetting.GameState.isGameover);
        // Taken before the level's coins are paid, which adds the bonus to them.
        decorationBonus = WinLedger.DecorationBonus;
        DescribeParts(times: 1);
        gemBonus.Shown(GameSetting.WiskEarnDecorate > 0).Caption.Text = $"+{GameSetting.WiskEarnDecorate}";

        WinLedger.Pay();
        WinLedger.Count();
        uiQuestWeekend.SetActive(WinLedger.CountsForWeekendQuest);
        OnPlayCountEffect(0, GameSetting.Current_Coins, 0.5f, txtTotalCoin, "+", null);
        if (HasLuckyBox)
        {
            LuckyBox box = Node.Spawn(new LuckyBox());
            Arrives(box.Node, Wait.Until(() => !box.IsAppearing));
        }
        PlayTextTip(then: ShowButtons);
    }

    protected override void OnUpdate() => EventLessons.RemovePanels();

    /// <summary>One star is won a class at a time, so a first star is a full win and not a poor score.</summary>
    static Phrase NextStar(int won) =>
        won >= Progress.TopClass ? "play.all_stars"
        : Progress.IsBurgerFinished ? Phrase.Of("play.next_star", won, won + 1)
        : Phrase.Of("play.next_star_later", won, won + 1, Restaurant.Burger.LastLevel);

    void DescribeParts(int times)
    {
        Describe(txtTip, times * GameSetting.numTip, "play.win_tips");
        Describe(txtCombo, times * GameSetting.numCombo, "play.win_combos");
        Describe(txtCoinDecorate, times * decorationBonus, "play.win_decor");
    }

    static Caption BonusLine(string name) => Labels.Title("", 32, 400).Named(name).Hidden();

    /// <summary>
    /// The lines say what part of the total they are ("incl. 10 in tips"), as a "+10" beside "+48" would read as more coins
    /// on top of it. The number keeps the white of the total, the words the colour of the lines.
    /// </summary>
    static void Describe(Caption line, int coins, string key) => line.Phrase = Phrase.From(() =>
        $"<color=\"#feb242\">{string.Format(CultureInfo.InvariantCulture, LocalizationText.GetText(key),
            $"</color>{coins}<color=\"#feb242\">")}</color>");

    /// <summary>The lines take turns in one place.</summary>
    Tween Present(Caption line, float holdSeconds)
    {
        foreach (Node other in line.Parent!.Children) other.SetActive(other == line);
        return line.ScaleTo(1.2f, 0.2f).Then().ScaleTo(1, 0.2f).Then().Hold(holdSeconds);
    }

    /// <summary>The tips, then the combos where there were any, then what follows.</summary>
    void PlayTextTip(Action then) => Present(txtTip, 1).OnComplete(() => PlayTextCombo(then));

    void PlayTextCombo(Action then)
    {
        if (GameSetting.numCombo > 0) Present(txtCombo, 0.6f).OnComplete(then);
        else then();
    }

    void PlayTextCoinDecorate()
    {
        if (GameSetting.PercentTotalCoin > 0) Present(txtCoinDecorate, 1);
    }

    void ShowButtons()
    {
        PopIn(btnGreat.Shown(true));
        ShowButtonWatchAds();
        ShowButtonPantry();
        PlayTextCoinDecorate();
        if (BoostLessons.IsDue(VideoLessonLevel, VideoLessonKey)) TutorialController.instance?.ShowVideoLesson(btnReward2x);
    }

    void ShowButtonWatchAds()
    {
        bool knowsVideos = GameConstan.GetLevelOpen() > VideoLessonLevel || Prefs.HasKey(VideoLessonKey);

        // Wins without the button count too, or the levels between two offers would never pass.
        AdGameWin.AddLevelShowWatchAds();
        PopIn(btnReward2x.Shown(AdGameWin.CheckEnableButtonWatchAds() && knowsVideos));
    }

    void ShowButtonPantry()
    {
        if (GameConstan.GetLevelOpen() < PantryFromLevel || GameData.totalCoinPantry < GameSetting.totalCoinPantryLevel1) return;
        txtCoinPantryPack.Number = GameData.totalCoinPantry;
        PopIn(btnPantry.Shown(!WinLedger.CountsForWeekendQuest));
    }
}
