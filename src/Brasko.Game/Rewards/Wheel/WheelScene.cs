namespace Brasko.Game.Rewards;

/// <summary>The wheel's popup: one free spin a day, then one for a video, then spins for gems at rising prices.</summary>
public sealed class WheelScene : Popup
{
    const float ButtonWidth = 280, ButtonHeight = 88;

    readonly Caption hint = Labels.Body("", 380, 24, height: 100);
    readonly Node loadingAds = new LoadingVideo().Node.Named("Loading").Hidden();
    readonly ToneButton videoButton, buyButton;
    Frame frame = null!;
    bool isFreeSpin;

    public WheelScene()
    {
        instance = this;
        spinWheel = new SpinWheel(ShowResult);
        SpinButton = Buttons.Green("rewards.spin", Spin, ButtonWidth, ButtonHeight).Breathing().Named("Spin");
        // The video takes the player away from the game, as the win screen's does.
        videoButton = Buttons.Blue("ui_11", WatchVideo, ButtonWidth, ButtonHeight, Icons.Video).Named("Watch").Leaving();
        buyButton = Buttons.Price(Icons.Gem, 0, Spin2gems, ButtonWidth, ButtonHeight);
    }

    public static WheelScene? instance { get => field.IfAlive(); private set; }

    public SpinWheel spinWheel { get; }
    public ToneButton SpinButton { get; }

    protected override bool KeptWhenClosed => true;
    protected override float OpeningScale => 1;

    public static void ShowBadge() => MapHud.Current?.Spin.Badge.SetActive(SpinRecord.IsFreeSpinDue);

    public void OpenWheel()
    {
        if (Node.Active) return;
        SpinRecord.NoteOpening();
        spinWheel.LoadPrizes();
        OfferSpin(isFree: SpinRecord.IsFreeSpinDue);
        Node.Show();
    }

    /// <summary>The daily free spin.</summary>
    public void Spin()
    {
        if (spinWheel.spinning || !SpinRecord.IsFreeSpinDue) return;
        isFreeSpin = true;
        if (!Prefs.HasKey(SpinRecord.StageKey)) SpinRecord.Stage = SpinRecord.VideoStage;
        EventAnalyticsManager.Wheel_spinned();
        Turn();
    }

    /// <summary>The video for an extra spin has been watched.</summary>
    public void RewardGemForVideo()
    {
        if (spinWheel.spinning || SpinRecord.Stage != SpinRecord.VideoStage) return;
        videoButton.Caption.Phrase = "732";
        AchievementControl.AddScoreAchiment(AchievementType.Type14, 1, refresh: true);
        DailyTaskControl.OnAddScore(DailyType.Type8, 1, refresh: true);
        SpinRecord.Stage++;
        Turn();
    }

    protected override Node Content()
    {
        frame = Panel("rewards.wheel", 500, Ui.Icon(Icons.ChefHappy, 170), hint, SpinButton, videoButton, buyButton);
        Node.Add(loadingAds);
        return new Node("Stage", Fx.Rays(1100).At(-270, 10), spinWheel.Node.At(-270, 10), frame.At(320, -10));
    }

    protected override void OnOpen() => panelObject.At(0, Screen.Height).MoveYTo(0, 0.4f).Unscaled();

    protected override void OnUpdate()
    {
        if (TutorialBonus.IsShowing || WhatNew.intance?.Node.ActiveInTree == true) Node.Hide();
    }

    protected override void OnClosing()
    {
        MapController.instance?.audioMap.Resume();
        DataSyncUtils.SetInt(SpinRecord.ClosedKey, 1);
        ShowBadge();
    }

    protected override void OnClosed()
    {
        if (LoadData.fromUgrade) LoadData.instance?.CallLevelScreen();
    }

    static void RequestVideo()
    {
        ShowRewardedVideoScript.ShowRewardedVideo(AdsRewardType.Spin);
        EventAnalyticsManager.Watch_ads_jackpot_wheel();
    }

    ToneButton OfferSpin(bool isFree)
    {
        if (!isFree && SpinRecord.Stage == SpinRecord.VideoStage && !SkeletonIRVExample.HasInternet()) SpinRecord.Stage++;
        ToneButton offered = isFree ? SpinButton : SpinRecord.Stage == SpinRecord.VideoStage ? videoButton : buyButton;
        foreach (ToneButton button in (ToneButton[])[SpinButton, videoButton, buyButton])
        {
            button.Shown(button == offered).Interactable = true;
        }
        videoButton.Caption.Phrase = "ui_11";
        buyButton.Caption.Number = SpinRecord.Price;
        hint.Phrase = isFree ? "rewards.wheel_free" : offered == videoButton ? "rewards.wheel_video" : "rewards.wheel_buy";
        frame.CloseButton.Show();
        return offered;
    }

    void WatchVideo()
    {
        if (SkeletonIRVExample.HasInternet()) VideoWait.Start(this, RequestVideo, loadingAds, VideoWait.Usual, nudges: true);
        else GameSetting.showNoInternetPopup();
    }

    void Spin2gems()
    {
        int gems = SpinRecord.Price;
        if (GameConstan.GetGem() < gems)
        {
            if (SkeletonIRVExample.HasInternet()) GameSetting.ShowConfirmIAP(true);
            else GameSetting.showNoInternetPopup();
            return;
        }
        GameConstan.AddGem(-gems, true);
        ChangeLogHelper.AddChangeLog(EVENT_NAME.BUY_SPIN_AGAIN, -gems);
        MyFirebaseTracking.WhiskChange(EVENT_NAME.BUY_SPIN_AGAIN, null, null, -gems);
        EventAnalyticsManager.Whisk_spending(gems);
        SpinRecord.Stage++;
        Turn();
    }

    void Turn()
    {
        SpinButton.Interactable = videoButton.Interactable = buyButton.Interactable = false;
        frame.CloseButton.Hide();
        hint.Phrase = "rewards.good_luck";
        // The prize is the player's from the moment the wheel starts, whatever happens before the claim, as the gems or
        // the day's free spin are spent: both are kept in this frame. The wheel turns for eighteen seconds.
        WheelSlice drawn = spinWheel.DoSpin();
        PendingPrize.Note(drawn, LoadData.OnGetRewardItem(drawn.Row));
        if (isFreeSpin) SpinRecord.StartWait();
        isFreeSpin = false;
    }

    void ShowResult(WheelSlice slice)
    {
        var result = new SpinResult(slice);
        PendingPrize.Note(slice, result.Amount);
        // What the wheel offers next, a video or a price in gems, comes up where Spin was, perhaps under a finger that
        // taps on from the claim: a tap there is held until the finger has stopped to look.
        Node.Spawn(result).Closed += () => HeldPlace.Leave(OfferSpin(isFree: false).WorldBounds);
    }
}
