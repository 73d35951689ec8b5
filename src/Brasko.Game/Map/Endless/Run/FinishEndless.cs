/*
 * Closes a run: it shows the score and completed stages, then pays the reward and lets the player
 * leave. OnOpen sets the finished state and a first view; OnFirstFrame sends the tracking events
 * and starts a short wait. ShowCharacter ends by reading coins and stages once more before
 * CreatBoxReward pays. The run is read from the static fields of GameSetting and SupportEndless,
 * so these must still hold it when the character has landed.
 */
namespace Brasko.Game.Map;

/// <summary>The result of a run. It pays the last completed stage; the run's own coins are only its score.</summary>
public sealed class FinishEndless : Popup
{
    const int GiftOrder = 7;
    const float CharacterSeconds = 0.3f, CharacterX = -350;

    readonly Image _character = Ui.Icon(Icons.ChefHappy, 420).Pivoted(Anchors.Bottom).Hidden();
    readonly Caption txtScore = Labels.Gold(0, 46, 150).Named("Score");
    readonly Caption txtHightScore = Labels.Title(0, 46, 150).Named("BestScore");
    readonly Caption txtReward = Labels.Heading("", 27, 520).Named("StageLine");
    readonly Caption txtNoReward = Labels.Body("endless.no_stage", 480);
    readonly StageTrack track = new();
    readonly RewardTally groupReward = new();
    ToneButton btnGreat = null!;
    /// <summary>
    /// Kept in a field because ShowNumberReward, which is handed to the gift box as a callback,
    /// takes no argument.
    /// </summary>
    ModelReward reward = new();

    public static FinishEndless? instance { get => field.IfAlive(); private set; }

    protected override bool OpensByItself => true;

    /// <summary>The score: the run's coins with the decoration bonus.</summary>
    public int coinReward { get; private set; }

    public void ClickGreat() => GameSupportUI.OnLoadNextScene(GameScenes.Map);

    protected override Node Content() => new Node("Result",
        PanelWithoutClose("endless.result", width: 640,
            new Row(gap: 14,
                Figure(Icons.CoinPile, "endless.score", txtScore), Figure("endless/Cup", "endless.best", txtHightScore)),
            track,
            Ui.Space(540, 160, txtReward.At(0, 66), groupReward.At(0, -20), txtNoReward),
            Ui.Space(280, 78, btnGreat = Buttons.Green("ui.continue", ClickGreat, 280).Named("Continue").Leaving().Hidden()))
            .Set(frame => frame.Ribbon.Sprite = "ui/RibbonPurple").At(130, -14),
        _character);

    protected override void OnOpen()
    {
        instance = this;
        // Only a stopped clock is changed; any other speed stays as it is.
        if (Time.Scale == 0) Time.Scale = 1;
        GameData.gameState = GameState.FINISH_ENDLESS;
        ShowStages();
    }

    protected override void OnFirstFrame()
    {
        After(CharacterSeconds, ShowCharacter);
        SetTextScore();
        TutorialVipEndless.Abandon();
        BackgroudMusic.Intance?.Sound_GameWin();
        EventAnalyticsManager.Endless_level_played(SupportEndless.indexRestaurant, SupportEndless.LevelEndless);
        MyFirebaseTracking.BoostSpent(BOOST_CHANCE_LOCATION.Endless);
        MyFirebaseTracking.BoostPurchase(BOOST_CHANCE_LOCATION.Endless);
        MyFirebaseTracking.LevelCompleteEndlessA();
        MyFirebaseTracking.LevelCompleteEndlessB();
        MyFirebaseTracking.LevelCompleteEndlessC();
    }

    static Image Figure(string icon, string nameKey, Caption value) => new Image("ui/Inset").Sized(264, 104).Holding(
        Ui.Icon(icon, 88).At(-82, 0), Labels.Heading(nameKey, 22, 160).At(42, 28), value.At(42, -16));

    void ShowStages()
    {
        int stages = SupportEndless.LevelEndless;
        track.Completed = stages;
        // The lambda captures this call's count, so a changed count needs a new phrase.
        txtReward.Phrase =
            Phrase.From(() => $"{LocalizationText.GetText("ui_104")} - {LocalizationText.GetText("ui_210")} {stages}");
        txtReward.SetActive(stages > 0);
        txtNoReward.SetActive(stages == 0);
        _character.Sprite = stages > 0 ? Icons.ChefHappy : Icons.Chef;
    }

    void SetTextScore()
    {
        int coins = GameSetting.Current_Coins;
        // The bonus is a whole-number share, rounded down: 250 coins at 15 percent give 250 + 37 =
        // 287.
        coinReward = coins + coins * GameSetting.PercentTotalCoin / 100;
        // The best score is compared and saved without the bonus. A second call adds nothing
        // twice, because it starts again from the run's coins.
        if (coins > SupportEndless.GetHightScoreEndless()) SupportEndless.SetHightScoreEndless(coins);
        (txtScore.Number, txtHightScore.Number) = (coinReward, SupportEndless.GetHightScoreEndless());
    }

    void ShowCharacter() => _character.Shown(true).At(CharacterX, -800)
        .MoveTo(CharacterX, -392, 0.3f).Then().MoveTo(CharacterX, -420, 0.2f).Then().MoveTo(CharacterX, -390, 0.1f).Unscaled()
        .OnComplete(() =>
        {
            // Coins that were still on their way may have completed another stage.
            SetTextScore();
            ShowStages();
            CreatBoxReward();
            // The button stays hidden until now, so that the player cannot leave before the reward
            // has been made out.
            btnGreat.Show();
        });

    void CreatBoxReward()
    {
        // RewardFor reads entry stages - 1, so zero stages would index -1.
        if (SupportEndless.LevelEndless == 0) return;
        // coinReward already includes the decoration bonus. It adds to the reward only when all
        // seven stages are complete: 1000 coins at a share of 10 percent then put 100 on top of
        // the row's coins.
        reward = SupportEndless.RewardFor(SupportEndless.LevelEndless, coinReward);
        UIManager.Instance.CreateGiftBoxAutoDestroy(Node, reward, GiftOrder, ShowNumberReward,
            onInit: () => RewardLog.Gems(EVENT_NAME.ENDLESS_LEVEL_REWARD, reward));
        // These keys mark a run as still unpaid, so they go once its reward has been handed to the
        // gift box; left in place, they would let the same run pay again.
        DataSyncUtils.DeleteKey(EndlessKeys.UnpaidStages);
        DataSyncUtils.DeleteKey(EndlessKeys.UnpaidCoins);
        DataSyncUtils.DeleteKey(EndlessKeys.UnpaidRestaurant);

        SupportTracking.BoostChange(BOOST_CHANCE_TYPE.EARNED, BOOST_TYPE.LOLLIPOP, reward.boostCake);
        SupportTracking.BoostChange(BOOST_CHANCE_TYPE.EARNED, BOOST_TYPE.GROSERY, reward.boostServe);
        SupportTracking.BoostChange(BOOST_CHANCE_TYPE.EARNED, BOOST_TYPE.HAPPY_HOUR, reward.boostIce);
        MyFirebaseTracking.BoostEarn(BOOST_CHANCE_LOCATION.Endless);
    }

    void ShowNumberReward()
    {
        groupReward.Count(reward);
        if (reward.coin > 0) EventAnalyticsManager.Endless_Level_Coin_Collected(reward.coin);
        RewardLog.Coins(EVENT_COIN.ENDLESS_LEVEL, reward, $"Stage {SupportEndless.LevelEndless}");
    }
}
