/*
 * Turns taps on map lessons into their effects, such as recording a lesson, opening a screen,
 * giving a reward or moving to another step. FinishTutorial writes the lesson's key and then calls
 * Dismiss, while Dismiss alone takes the step away unrecorded. Both lower isTutorialMap and
 * SetStep raises it, so a handler that leads to another step has to call SetStep last.
 */
namespace Brasko.Game.Map;

// What the taps of the steps do.
public sealed partial class TutorialMap
{
    const int LossConsolation = 500, WelcomeTickets = 3, RatingGems = 20, RatingPans = 3;

    public void FinishTutorial(string key)
    {
        DataSyncUtils.SetInt(key, 1);
        Dismiss();
        // The heart lesson stands in for the map's popups after a first loss, so the level that is tried again comes next.
        if (key is MapKeys.Rating or MapKeys.Truck or MapKeys.LostHeart) ReturnToLevelScreen();
    }

    public void onCompleteTutorial(int id) => FinishTutorial(MapKeys.Level(id));

    /// <summary>Records a boost lesson and lets the map go on, but leaves the step in sight.</summary>
    public void FinishTutorialBoost(string key)
    {
        // The step stays in sight because Clear is not called; lowering the flag alone lets popups
        // open again and stops OnUpdate from aiming at a late target.
        DataSyncUtils.SetInt(key, 1);
        isTutorialMap = false;
    }

    public void FinishTutorialUnlockCard()
    {
        // Other steps stay untouched, and no key is written here.
        if (currentStep == (int)MapLesson.RatingGift) Dismiss();
    }

    public void FinishAndPlay(string key)
    {
        FinishTutorial(key);
        // The lesson is recorded even when no level screen is running; only the start of play is
        // skipped then.
        if (LevelScreen.instance is { IsRunning: true } screen) screen.Play();
    }

    public void FinishTutorialLost()
    {
        FinishTutorial(MapKeys.Lost);
        GameConstan.AddCoin(LossConsolation, refresh: true);
        EventAnalyticsManager.Coin_earning(LossConsolation);
        // FinishTutorial does not return to the level screen for MapKeys.Lost, so it is done here,
        // after the 500 coins are added.
        ReturnToLevelScreen();
    }

    /// <summary>Ends a boost lesson.</summary>
    public void ClickPlay()
    {
        // Only the level that opens the third boost reports the tutorial as complete; the other
        // boost lessons just record their own level's key.
        if (GameSetting.Num_Levels == GameConstan.levelOpenBoost3) EventAnalyticsManager.tutorial_complete();
        FinishAndPlay(MapKeys.Level(GameSetting.Num_Levels));
    }

    /// <summary>The lesson switches the boost on for the player, whose tap fell beside its slot.</summary>
    public void TutorialBoost(int typeBoost) => ClickUsedBoost(typeBoost);

    /// <summary>The player's tap on the boost's slot, which the lesson lies over.</summary>
    public void ClickUsedBoost(int typeBoost)
    {
        // Types other than 1, 2 and 3 do nothing, and neither does a boost whose instance is gone.
        if (typeBoost == 1) NotFireBoost.instance?.ClickUsed();
        else if (typeBoost == 2) BoostDoubleCoin.instance?.ClickUsed();
        else if (typeBoost == 3) BoostFastCook.instance?.ClickUsed();
    }

    public void ScreenUpgrade()
    {
        Dismiss();
        LevelScreen.instance?.UpgradeScene();
    }

    public void LoadDecorateScene1()
    {
        Dismiss();
        MapController.instance?.LoadDecorateBurger();
    }

    public void onClickSpinButton()
    {
        WheelScene.instance?.Spin();
        Dismiss();
    }

    public void ClickStep22()
    {
        GameSetting.idRestaurant = Restaurant.CakeShop.Id;
        CanvasPopupMap.intance?.ShowUnlockRes();
        SetStep(MapLesson.Unlock);
    }

    public void ClickStep23()
    {
        FinishTutorial(MapKeys.OpenRestaurant);
        UnlockRestaurant.intance?.ClickButton();
    }

    public void ClickStep44()
    {
        ScrollNavication.intance?.ClickButton();
        SetStep(MapLesson.Happiness);
    }

    // The popup goes on with a step of its own.
    public void ShowDailyHappines()
    {
        // Finishing has to come before the popup opens: its Dismiss would otherwise clear the step
        // that the popup sets.
        FinishTutorial(MapKeys.Happiness);
        ScrollNavication.intance?.Close();
        UIMapHandle.Instance?.OnShowDailyHappiness();
    }

    public void ShowGiftBoxRate()
    {
        // The key is written before the gift box appears, so the lesson counts even if the player
        // leaves with the box open. Clear is used instead of FinishTutorial because it leaves
        // isTutorialMap as it was and does not call up the level screen before the Rating step.
        DataSyncUtils.SetInt(MapKeys.Rating, 1);
        Clear();
        UIManager.Instance.CreateGiftBoxAutoDestroy(Node, new ModelReward { whisk = RatingGems, boostPan = RatingPans }, 8,
            () => SetStep(MapLesson.Rating), ReportRatingGems, false, Vector2.Zero);
    }

    public void ClickbtnSureStep5()
    {
        if (!SkeletonIRVExample.HasInternet())
        {
            // Offline, the tap counts as "later": the rate button comes up and
            // KEY_ALREADY_RATE_GAME stays unset, so the player can still rate.
            ClickbtnLaterStep5();
            GameSetting.showNoInternetPopup();
            return;
        }
        Dismiss();
        Outside.Links.Open(Addresses.Current.StorePage);
        DataSyncUtils.SetInt(GameConstan.KEY_ALREADY_RATE_GAME, 1);
    }

    public void ClickbtnLaterStep5()
    {
        Dismiss();
        MapController.instance?.btnRate.Show();
    }

    public void ShowPopupRate()
    {
        ClickbtnLaterStep5();
        CanvasPopupMap.intance?.ShowPopupRating();
    }

    public void ClickShopbtn()
    {
        Dismiss();
        TopBarMap.instance?.ShowBoostShop();
        // Offline the shop opens without the gift step, and MapKeys.DailyGift stays unrecorded.
        if (SkeletonIRVExample.HasInternet()) SetStep(MapLesson.DailyGift);
    }

    public void ClickClaimFreeDailyGift()
    {
        ShopManager.intance?.OnClickDailyRewardBtn();
        FinishTutorial(MapKeys.DailyGift);
    }

    public void ClickOpenEndless()
    {
        EndlessMapControl.instance?.ClickEndlessTutorial();
        SetStep(MapLesson.EndlessTickets);
    }

    public void ClickPlayEndless()
    {
        SupportEndless.SetKeyUnlockEndless(0);
        SupportEndless.AddTicketEndless(WelcomeTickets);
        FinishTutorial(MapKeys.Endless);
        // With no EndlessMapControl the whole chain is skipped, but the unlock and the 3 tickets
        // above still stand.
        EndlessMapControl.instance?.popupGoalEndless.UpdateStatusUnlock();
        SupportEndless.isTutorial = true;
    }

    static void ReturnToLevelScreen()
    {
        // Does nothing unless fromUgrade is set, so callers need not check how the player reached
        // the map.
        if (LoadData.fromUgrade) LoadData.instance?.CallLevelScreen();
    }

    static void ReportRatingGems()
    {
        ChangeLogHelper.AddChangeLog(EVENT_NAME.RATE_REWARD, RatingGems, "", "");
        MyFirebaseTracking.WhiskChange(EVENT_NAME.RATE_REWARD, "", "", RatingGems);
    }
}
