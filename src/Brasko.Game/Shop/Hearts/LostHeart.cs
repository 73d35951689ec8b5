/*
 * BackMap charges for the abandoned level and loads the map, telling it what happened through
 * static fields. Staying or buying a refill closes the popup instead, and OnClosing then resumes a
 * paused level. Content picks the picture, the text and the refill offer from TimerHeart's
 * infinite state and the heart count.
 */
namespace Brasko.Game.Shop;

/// <summary>Asks before a level is abandoned, which costs a heart.</summary>
public sealed class LostHeart : Popup
{
    const int RefillPrice = 5, RefillHearts = 5;
    const string LostEndlessKey = "LostEndlessLV";

    public static void gemPopupShow()
    {
        GameConstan.gemChoose = true;
        GameSetting.ShopShow();
    }

    public void BackMap()
    {
        // Comes before the charge, so that a second tap cannot spend another heart.
        Node.Inert = true;
        Time.Scale = 1;
        // Level number 0 stands for the endless level, which costs no heart and only leaves a flag
        // that it was lost.
        if (GameSetting.Num_Levels != 0)
        {
            TimerHeart.Sub_1Heart();
            // Sub_1Heart returns early while hearts are infinite and then leaves this flag as it
            // was, so it is set here for both cases.
            HeartAnimationControl.isHeartAnimation = !TimerHeart.CanInfiniteHeart();
        }
        else
        {
            DataSyncUtils.SetInt(LostEndlessKey, 1);
            GameConstan.LostEndlessLV = true;
        }
        // The argument also changes Num_Levels to 1, which levelScroll picks up below. It has to
        // follow the test for 0 above, or an endless level would cost a heart.
        if (!Prefs.HasKey(GameConstan.LevelsKey)) GameConstan.SetLevelOpen(GameSetting.Num_Levels = 1);

        GameSupportUI.OnLoadNextScene(GameScenes.Map);
        LoadData.levelScroll = GameSetting.Num_Levels;
        GameLost.isGameLost = true;
        MyFirebaseTracking.GamePlayClickQuit();
        MyFirebaseTracking.LevelQuitA();
        MyFirebaseTracking.LevelQuitB();
        MyFirebaseTracking.LevelQuitC();
    }

    public void BuyHeart()
    {
        // With 4 gems the confirmation opens and this popup stays up; 5 are just enough and leave
        // 0.
        if (GameConstan.GetGem() < RefillPrice)
        {
            GameSetting.ShowConfirmIAP(true);
            return;
        }
        GameConstan.AddGem(-RefillPrice, true);
        EventAnalyticsManager.Whisk_spending(RefillPrice);
        GameConstan.AddHeart(RefillHearts);
        Close();
    }

    protected override Node Content()
    {
        bool isFree = TimerHeart.CanInfiniteHeart();
        return Panel("hearts.quit", width: 660,
            HeartPicture.Beating(isFree ? "upgrades/HeartEndless" : "upgrades/HeartBroken"),
            Labels.Body(isFree ? "hearts.quit_free" : "hearts.quit_cost", width: 540, size: 26),
            isFree || GameConstan.GetHeart() >= GameConstan.maxHeart ? null : RefillOffer(),
            new Row(gap: 20,
                Buttons.Red("hearts.leave", BackMap).Named("Leave"),
                Buttons.Green("hearts.stay", Close, width: 290).Named("Stay")));
    }

    // The pause popup has gone by now, so every way of staying has to resume the level.
    protected override void OnClosing()
    {
        if (PauseGameControll.inPauseGame)
        {
            (Time.Scale, PauseGameControll.inPauseGame) = (1, false);
            GameSetting._gameState = GameSetting.GameState.isPlaying;
        }
        BackgroudMusic.Intance?.PlayMusic();
    }

    Column RefillOffer() => Ui.Inset(550, new Row(gap: 14,
        new Amount(Icons.Heart, Phrase.Plain($"{GameConstan.GetHeart()}/{GameConstan.maxHeart}")),
        Labels.Heading("hearts.fill", 24, 220),
        Buttons.Price(Icons.Gem, RefillPrice, BuyHeart, width: 140, height: 64)));
}
