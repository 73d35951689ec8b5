/*
 * Sells a heart for gems or gives two for a video, and takes the player on to the level that was
 * waiting. showLevel opens a level only if there is a heart and otherwise shows the top bar's
 * offer. The waiting level lives in GameConstan, and ClosedPopup, reached by purchase or
 * dismissal, retries it through ResumeWaitingLevel. The video path ends in RewardCallBack, which
 * hides this popup and spawns RewardHeart.
 */
namespace Brasko.Game.Shop;

/// <summary>Offers a heart for gems or two for a video, and then opens the level that waited for one.</summary>
public sealed class BuyHeart : Popup
{
    const int Price = 50, HeartsPerVideo = 2;

    readonly Image loadAdBlue = Ui.Icon("ui/Spinner", 64).Named("Loading").Floating().Hidden();
    ToneButton watchVideoForHeart = null!;

    public static BuyHeart? intance { get => field.IfAlive(); private set; }

    protected override bool KeptWhenClosed => true;

    public static void ResumeWaitingLevel()
    {
        if (!GameConstan.whenNoheart) return;
        showLevel(GameConstan.LevelUnlockWhenNoHeart);
        // Cleared after the attempt whether or not the level opened, so one wait leads to one
        // attempt.
        GameConstan.whenNoheart = false;
    }

    public static void showLevel(int levelID)
    {
        if (GameConstan.GetHeart() == 0)
        {
            TopBarMap.instance?.buyHeart.Show();
            return;
        }
        // The number and the level's data are in place before the map button is clicked. If the
        // map or the button is missing, the click is skipped and the remaining steps still run.
        GameSetting.Num_Levels = levelID;
        LoadData.LoadInfoGameplay(levelID);
        GridMapControl.instance?.ButtonOf(levelID)?.ClickButton();
        DragSelectLevel.SaveFirstCookTimes();
        DragSelectLevel.IntroduceBoost(levelID);
    }

    public void Buy1Heart()
    {
        // With full hearts nothing is sold, and the popup just closes.
        if (GameConstan.GetHeart() < GameConstan.maxHeart)
        {
            if (GameConstan.GetGem() < Price)
            {
                // Hidden without ClosedPopup, so the waiting level stays pending while the player
                // is offered gems.
                Node.Hide();
                GameSetting.ShowConfirmIAP(true);
                return;
            }
            GameConstan.AddHeart(1);
            GameConstan.AddGem(-Price, true);
            EventAnalyticsManager.Whisk_spending_restore_heart(Price);
            EventAnalyticsManager.Whisk_spending(Price);
            ChangeLogHelper.AddChangeLog(EVENT_NAME.BUY_HEART, -Price, "", "");
            MyFirebaseTracking.WhiskChange(EVENT_NAME.BUY_HEART, null, null, -Price);
        }
        // Comes after the heart is added, because showLevel turns the player away at zero hearts.
        ClosedPopup();
    }

    public void ClosedPopup()
    {
        Close();
        ResumeWaitingLevel();
    }

    public void watchAndPlay()
    {
        if (!SkeletonIRVExample.HasInternet())
        {
            GameSetting.showNoInternetPopup();
            return;
        }
        // Ends routines left from an earlier tap before a new wait begins.
        StopRoutines();
        VideoWait.Start(this, AdsRewardType.Heart, loadAdBlue);
    }

    public void RewardCallBack()
    {
        // When this flag is off, the callback gives no hearts and no achievement or daily task
        // score.
        if (!GameSetting.isNotCloseAds) return;
        AchievementControl.AddScoreAchiment(AchievementType.Type14, 1, true);
        DailyTaskControl.OnAddScore(DailyType.Type8, 1, true);
        (GameConstan.isGemReward, GameConstan.isHeartReward) = (false, true);
        GameConstan.AddHeart(HeartsPerVideo);

        // One video for each visit of the map.
        watchVideoForHeart.Interactable = false;
        RewardHeartForVideo();
    }

    public void RewardHeartForVideo()
    {
        // Bypasses ClosedPopup, so the waiting level is not resumed at this point.
        Node.Hide();
        Scenes.Canvas.Spawn(new RewardHeart(HeartsPerVideo));
    }

    protected override Node Content() => Panel("hearts.more", width: 680,
        Labels.Body("hearts.refill", width: 560),
        new Row(gap: 20,
            Offer(HeartsPerVideo, loadAdBlue,
                watchVideoForHeart = Buttons.Blue("ui.watch", watchAndPlay, icon: Icons.Video).Named("Watch")),
            Offer(1, null,
                Buttons.Price(Icons.Gem, Phrase.From(() => $"{LocalizationText.GetText("ui_119")} {Price}"), Buy1Heart, 240)
                    .Affording(() => Affordability.Wallet(Icons.Gem, Price)))));

    protected override void OnOpen() => intance = this;

    /// <summary>
    /// Backing out takes the same path as buying, so the waiting level is dealt with here too.
    /// </summary>
    protected override void Dismiss() => ClosedPopup();

    /// <summary>
    /// The popup is kept, so a spinner left visible would still be there at the next opening.
    /// </summary>
    protected override void OnHidden() => loadAdBlue.Hide();

    /// <summary>
    /// One full turn a second, in unscaled time, so it also spins while the game is paused.
    /// </summary>
    protected override void OnUpdate() => loadAdBlue.Rotation -= 360 * Time.UnscaledDelta;

    static Column Offer(int hearts, Node? sign, Node button) => Ui.Inset(280, HeartPicture.Gift(hearts), button, sign?.At(0, 50));
}
