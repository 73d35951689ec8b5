namespace Brasko.Game.Play;

// The clock, and the test for the level's end. The goal is judged only at the end: reaching it early ends nothing.
public sealed partial class GameManage
{
    /// <summary>Customers nearer to the centre than this can still be seen.</summary>
    const float VisibleReach = 700;

    void CountDownTimer()
    {
        bool isInLesson = GameSetting.isTutorial();
        if (GameSetting.TIME_LEVEL > 0 && !_gameLose.Active && !isInLesson && !BoostStopTime.isUsed) GameSetting.TIME_LEVEL--;
        topBar.ShowTime(GameSetting.TIME_LEVEL);
        if (!isInLesson) _callCheckGameOver();
    }

    void _callCheckGameOver()
    {
        if (!_checkGameOver || !LevelGoal.IsKnownType) return;
        if (GameSetting.LevelTimer() ? GameSetting.TIME_LEVEL != 0 : num_customer != GameSetting.CUS_NUM) return;
        if (GameSetting.LevelTimer()) RemoveAllCoin();
        CheckGameOver();
    }

    /// <summary>
    /// The level's clock has run down, or its last customer has gone, and only its judgement is to come: the counter may
    /// still hold coins to pick up.
    /// </summary>
    bool HasRunOut => LevelGoal.IsKnownType && !GameSetting.isEndlessLv
        && (GameSetting.LevelTimer() ? GameSetting.TIME_LEVEL <= 0 : num_customer >= GameSetting.CUS_NUM);

    /// <summary>
    /// The level was given up: while the lose screen comes, nothing in the kitchen, at the counter or on the bars takes a
    /// tap, so that a finger still in the rush earns and spends nothing.
    /// </summary>
    public void StopPlay()
    {
        GameSetting._gameState = GameSetting.GameState.isGameover;
        GivenUp.Hold(customers.Node);
        hud.StopPlay();
        if (KitchenSetup.Current is not { } kitchen) return;
        GivenUp.Hold(kitchen.Node);
        GivenUp.Hold(kitchen.Worktop);
    }

    void CheckGameOver()
    {
        if (_StateGame || TutorialBurn.intance is not null || GameSetting.isDecorate) return;
        if (GameSetting.LevelTimer()) JudgeAtTimeUp();
        else if (IsCounterClear()) JudgeAfterLastCustomer();
    }

    void JudgeAtTimeUp()
    {
        if (LevelGoal.IsReached)
        {
            RemoveCustomer();
            Win();
            return;
        }

        Offer(_CusBuyTime);
        Time.Scale = 0;
    }

    void JudgeAfterLastCustomer()
    {
        if (LevelGoal.IsReached)
        {
            if (CountCus == GameSetting.CUS_NUM) Win();
        }
        // Three more customers that could not bring the goal within reach are not sold: the level is lost as it stands.
        else if (LevelGoal.IsWithinReachOf(ExtraCustomers)) Offer(_CusBuy);
        else LoseOutright();
    }

    void LoseOutright()
    {
        (NeedBuyCus.isLost, _StateGame) = (true, true);
        GameSetting.typeError = GameSetting.TypeError.NoEnoughGoal;
        GameOver();
    }

    bool IsCounterClear() =>
        !GetPlayer().Any(customer => Math.Abs(customer.Node.X) < VisibleReach) && !coins.Any(pile => pile.Node.Active);

    void Win()
    {
        _gameWin.Show();
        BackgroudMusic.Intance?.Sound_GameWin();
        _StateGame = true;
    }

    void Offer(Node offer)
    {
        NeedBuyCus.isLost = true;
        offer.Show();
        _StateGame = true;
    }

    /// <summary>The developer's panel ends the level on the spot.</summary>
    public void ForceEnd(bool won)
    {
        (GameSetting.TIME_LEVEL, CountCus, _StateGame) = (0, GameSetting.CUS_NUM, true);
        RemoveCustomer();
        if (won) Win();
        else _gameLose.Show();
    }

    public void GameOver()
    {
        _gameLose.Show();
        EventAnalyticsManager.Fail_screen_triggered(GameSetting.Num_Levels);
    }

    public void RemoveAllCoin()
    {
        foreach (CoinsEffect pile in coins.Where(pile => pile.Node.Active)) pile.DestroyCoins();
    }

    /// <summary>Sends everyone away unserved.</summary>
    public void RemoveCustomer()
    {
        foreach (PlayerController customer in GetPlayer()) customer.RemoveCharacter();
    }
}
