/*
 * Sells three more customers or thirty more seconds for gems. A player who can't pay is shown the
 * shop prompt, and the level stays as it was. Otherwise each method first refills what ran out,
 * then PayAndPlayOn takes the gems, logs the sale, lets the end be tested again and sets time
 * going.
 */
namespace Brasko.Game.Play;

// Playing on for gems after the goal was missed.
public sealed partial class GameManage
{
    public const int ExtraCustomers = 3, ExtraSeconds = 30;

    public void NeedCusbuy()
    {
        if (!CanAffordOffer())
        {
            IAPControler.IAP_eventState = IAP_State.IAP_store_opened_during_gameplay;
            GameSetting.ShowConfirmIAP(true);
            return;
        }

        (GameSetting.CUS_NUM, num_customer, idSpawnpoint) = (ExtraCustomers, 0, 0);
        topBar.ShowCustomersToCome(ExtraCustomers);
        hud.Closed.Node.Hide();

        // The old chain may not have noticed yet that everyone had come.
        CancelInvokeCharacter();
        // By the time this runs, PayAndPlayOn has set CountCus to 0; with the old count InitChar
        // would take everyone as sent and end the chain.
        After(1, InitChar);
        PayAndPlayOn(_CusBuy, EVENT_NAME.BUY_NMC);
        MyFirebaseTracking.Level_Retry("Need More Customer", NeedBuyCus.PriceGem, ++SupportTracking.need_more_cus_count);
    }

    public void NeedTimeBuy()
    {
        if (!CanAffordOffer())
        {
            GameSetting.ShowConfirmIAP(true);
            return;
        }

        GameSetting.TIME_LEVEL = ExtraSeconds;
        topBar.ShowTime(ExtraSeconds);
        PayAndPlayOn(_CusBuyTime, EVENT_NAME.BUY_NMT);
        SoundManager.instance.Sound_BuyTime();
        MyFirebaseTracking.Level_Retry("Need More Time", NeedBuyCus.PriceGem, ++SupportTracking.need_more_time_count);
    }

    static bool CanAffordOffer() => GameConstan.GetGem() >= NeedBuyCus.PriceGem;

    void PayAndPlayOn(Node offer, EVENT_NAME reason)
    {
        int price = NeedBuyCus.PriceGem;
        GameConstan.AddGem(-price, true);
        EventAnalyticsManager.Whisk_spending(price);
        EventAnalyticsManager.Retry_level(GameSetting.Num_Levels, LevelRecord.ClassWon);
        ChangeLogHelper.AddChangeLog(reason, -price, "", "");
        MyFirebaseTracking.WhiskChange(reason, "", "", -price);

        (_StateGame, _checkGameOver, CountCus, isAddCustomer) = (false, true, 0, false);
        // Hidden as well as paid for, since CheckOutInitCustomer holds back new customers while an
        // offer is showing.
        offer.Hide();
        // JudgeAtTimeUp stopped time when it made its offer, so play can't go on without this.
        OnResumeGame();
    }
}
