/*
 * Takes a customer from the counter to the end of the visit. GiveUp handles spent patience, Leave
 * follows a completed order, and RemoveCharacter sends someone away from outside; they all go
 * through StartLeaving. That sets hideOrderBanner, after which OnUpdate runs WalkOff each frame
 * until the timer calls DestroyCus.
 */
namespace Brasko.Game.Play;

public sealed partial class PlayerController
{
    const float LeavingSeconds = 6;

    /// <summary>What each served customer adds to the coins of a level whose goal is customers.</summary>
    const int RushHourCoins = 10;

    /// <summary>Sends the customer away unserved.</summary>
    public void RemoveCharacter()
    {
        // Someone already leaving must not be counted in num_customer twice.
        if (hideOrderBanner) return;
        (_timeLeft, isOrder, _target.checkCus) = (0, true, false);
        HideOrderBanner();
        StartLeaving();
    }

    void GiveUp()
    {
        if (CurrentKitchen.KeepsCustomersWaiting || GameSetting._gameState == GameSetting.GameState.isGameover) return;
        _countTimeOrder.SetStateOrderAngry();
        SupportTracking.cus_out_hungry++;
        HideOrderBanner();

        // The last item may have come so late that the thank-you is still pending. That breaks no rule.
        bool isHungry = WantsMore;
        // CheckDone has not run yet, so Leave would pay nothing; the lowest tip and the coins are
        // given here.
        if (!isHungry && !GameSetting.LevelCoin())
        {
            SetTip(1);
            LeaveCoins();
        }

        Leave();
        // Uses the value read earlier, since StartLeaving has cleared idFood and WantsMore is now
        // false.
        if (isHungry) ReportLostCustomer();
    }

    static void ReportLostCustomer()
    {
        if (GameSetting.isEndlessLv)
        {
            GameSetting.typeError = GameSetting.TypeError.NoCusLeave;
            Manage.topBar.CallGameLostEndless();
        }

        if (!GameSetting.LevelNoCusMove()) return;
        GameSetting.numTypeError = 3;
        if (!TutorialCustomer.isTutorial) Manage.topBar.CallGameLost();
    }

    void Leave()
    {
        StartLeaving();
        if (!isOrderDone)
        {
            // Unserved, so the slot is free at once. After a served customer it stays taken until
            // CoinsEffect.Collect releases it.
            _target.checkCus = false;
            return;
        }

        LeaveCoins();
        RandomGemDecorate();
    }

    void StartLeaving()
    {
        Array.Clear(idFood);
        hideOrderBanner = true;
        After(LeavingSeconds, DestroyCus);
        GameManage.num_customer++;
        Manage._List_Player.Remove(this);
        Node.SendToBack();
    }

    void LeaveCoins()
    {
        _target.Coins.bonus = bonus;
        _target.Coins.Node.Show();
        GameSetting.Current_Cus++;
        if (GameSetting.LevelCoin()) return;
        GameSetting.Current_Coins += RushHourCoins;
        Manage.topBar.updateProgressCoin();
    }

    /// <summary>A well decorated restaurant sometimes moves a guest to leave a gem.</summary>
    void RandomGemDecorate()
    {
        // The roll runs from 1 to 100 and must be below the percentage, so 30 lets 1 to 29
        // through.
        if (GameSetting.PercentTotalWisk <= 0 || Rng.Range(1, 101) >= GameSetting.PercentTotalWisk) return;
        StarEffect.Launch(Manage.canvasParent, "ui/Gem", Node.WorldPosition, Manage.topBar.iconCoins, time: 1.2f);
        GameSetting.WiskEarnDecorate++;
    }

    void WalkOff()
    {
        // A served customer finishes cheering before moving; the leaving timer is already running.
        if (isOrderDone && isCheering) return;
        if (!isOrderDone) TutorialCustomer.TryOpen();
        SetAnimation(isOrderDone || Manage._gameWin.Active ? "walk" : "walk-angry");
        HideOrderBanner();
        Node.X += Stride;
        Node.Alpha = isGone ? 0 : Crowd.Visibility(this);
        // Once fully faded, the customer stays invisible, and Crowd stops counting them as someone
        // to avoid.
        isGone = Node.Alpha == 0;
    }

    void DestroyCus()
    {
        if (isOrderDone) DailyTaskControl.OnAddScoreServeCustomer();
        Node.Hide();
        // Pool customers are only hidden, to be used again; a VIP is made for a single visit.
        if (isVipEndless) Node.Destroy();
    }
}
