/*
 * Pays as it opens, then lets the player go on to further map videos for a gem or for coins. A tap
 * on either offer passes through Continue, which stores the choice in isRewardGem, to
 * showAdsToEarn; RewardAdContinues pays that choice when the video has closed. The count and the
 * day lock in MapVideos decide whether there is another video. The popup is kept when closed, so
 * isRewardGem lasts from one opening to the next, while _checkReward is set anew each time.
 */
namespace Brasko.Game.Shop;

/// <summary>Pays for a map video the moment it shows, and offers another for a gem or for coins.</summary>
public sealed class reward1Gem : Popup
{
    const float RearmSeconds = 0.5f, IconRise = 170;
    const int LastVideo = 3;

    readonly Caption textContinues = Labels.Body("", 560, height: 70);
    readonly RewardCard won = new(Icons.Gem, MapVideos.Gems, 150);
    readonly Node loadAdBlue = new LoadingVideo().Node.Hidden();
    Node CloseToCollect = null!;
    /// <summary>
    /// _checkReward is true while Once may pay. isRewardGem is the currency last chosen, and stays
    /// false until the gem offer is first tapped.
    /// </summary>
    bool _checkReward = true, isRewardGem;
    int today;

    public static reward1Gem? intance { get => field.IfAlive(); private set; }

    protected override bool KeptWhenClosed => true;

    public void rewardGem() => Once(() => Pay(gem: true));
    public void rewardCoins() => Once(() => Pay(gem: false));
    public void rewardHeart() => Once(() => MapVideos.addHeart(1));

    /// <summary>
    /// Adds to the balance without going through Pay, so the card keeps its picture and no icon
    /// rises.
    /// </summary>
    public void rewardCoinsGem() => Once(() =>
    {
        if (isRewardGem) GameConstan.AddGem(MapVideos.Gems, refresh: true);
        else GameConstan.AddCoin(MapVideos.Coins, refresh: true);
    });

    public void ContinuesClick() => Continue(forGem: true);
    public void Click100CoinsFree() => Continue(forGem: false);

    public void showAdsToEarn()
    {
        if (!MapVideos.IsUsedUp(today))
        {
            MapVideos.Request(this, RewardAdContinues, loadAdBlue, VideoWait.Slow, nudges: false);
            return;
        }
        // From here the day lock stands in for the count. If today is 14, the stored 14 refuses
        // every further video that day; on the 15th it no longer matches, and counting starts
        // afresh.
        Prefs.DeleteKey(GameConstan.numberWatchAdsOnMapInDay);
        Prefs.SetInt(GameConstan.dayWatchAdsOnMapInDay, today);
        GameSetting.ShowPopupNoRewardAds1();
    }

    public void RewardAdContinues()
    {
        if (!GameSetting.isNotCloseAds) return;
        // Goes straight to Pay, not through Once, so the half-second block after another grant
        // cannot swallow what a video has earned.
        Pay(isRewardGem);
        MapVideos.CountWatched();
        // Has to follow CountWatched, as the count must include this video: with two counted
        // before, Watched is now 3 and the offers give way to the closing text.
        if (MapVideos.Watched == LastVideo) OfferMore(false);
    }

    public void ClosedPopupNotDelay()
    {
        Close();
        SoundManager.instance.Sound_CollectGem();
    }

    public void ClosedPopup()
    {
        // Subject to Once: within half a second of the grant made on opening, this pays nothing
        // and the popup just closes.
        rewardGem();
        ClosedPopupNotDelay();
    }

    public void ClosedPopupNotDelay100Coins()
    {
        rewardCoins();
        ClosedPopupNotDelay();
    }

    public void ClosedPopup1Gem() => ClosedPopupNotDelay();

    public void ClosedPopup100Coins() => ClosedPopupNotDelay();

    public void ClosedPopupRewardHeart()
    {
        SoundManager.instance.SoundButtonClosed();
        MapVideos.addHeart(1);
        Node.Hide();
        BuyHeart.ResumeWaitingLevel();
    }

    public void ClosedPopupInfo()
    {
        // Unlike the other ways out, this one destroys the node after closing, and intance reads
        // null from then on.
        Close(then: Node.Destroy);
        SoundManager.instance.Sound_CollectGem();
    }

    protected override Node Content() => PanelWithoutClose("ui.reward", width: 660,
        Ui.Space(400, 190, Fx.Rays(300), won),
        textContinues,
        CloseToCollect = new Row(gap: 20,
            More(Icons.Gem, MapVideos.Gems, ContinuesClick).Named("WatchForGem"),
            More(Icons.Coin, MapVideos.Coins, Click100CoinsFree).Named("WatchForCoins")),
        Buttons.Green("ui.claim", ClosedPopupNotDelay, 280).Named("Claim"));

    protected override void OnCreate()
    {
        today = Clock.Now.Day;
        Prefs.SetInt(MapVideos.FirstRewardDayKey, today);
        Node.Add(loadAdBlue);
    }

    protected override void OnOpen()
    {
        (intance, _checkReward) = (this, true);
        OfferMore(MapVideos.Watched != GameSetting.NumberWatchAds);
        // Has to come after _checkReward is set, or Once could drop the payment when the popup
        // reopens quickly. Coins are paid only while FreeCoinGem is running and the last choice
        // was not a gem; otherwise it is a gem.
        if (FreeCoinGem.intance is { IsRunning: true } && !isRewardGem) rewardCoins();
        else rewardGem();
    }

    static ToneButton More(string currency, int amount, Action watch) =>
        Buttons.Blue(Phrase.Plain($"+{amount}"), watch, 250, icon: currency)
            .Set(button => button.Face.Add(Ui.Icon(Icons.Video, 56).At(Anchors.TopLeft, 20, -14).Rotated(10)));

    void OfferMore(bool offered)
    {
        textContinues.Phrase = offered ? "568" : "569";
        CloseToCollect.SetActive(offered);
    }

    void Continue(bool forGem)
    {
        SoundManager.instance.Sound_CollectGem();
        isRewardGem = forGem;
        // With the count at the limit or the day locked no video is requested: the popup closes,
        // and SavetimeShowAds runs after that.
        if (MapVideos.Watched != GameSetting.NumberWatchAds && !MapVideos.IsLocked(today)) showAdsToEarn();
        else Close(then: GameSetting.SavetimeShowAds);
    }

    /// <summary>A second grant in quick succession pays nothing.</summary>
    void Once(Action grant)
    {
        if (_checkReward) grant();
        _checkReward = false;
        // Refused calls start a timer too, but the earliest one rearms: after a grant at 0 s, a
        // call at 0.3 s pays nothing, and one at 0.6 s pays again.
        After(RearmSeconds, () => _checkReward = true);
    }

    void Pay(bool gem)
    {
        MapVideos.Pay(gem);
        won.Icon.Sprite = gem ? Icons.Gem : Icons.Coin;
        won.Caption.Number = gem ? MapVideos.Gems : MapVideos.Coins;
        // Copies the sprite just set on the card, so the currency must be chosen first. The copy
        // rises and destroys itself after a second, on unscaled time, so a paused game does not
        // hold it up.
        Image iconReward = won.Add(Ui.Icon(won.Icon.Sprite, 80));
        iconReward.MoveYTo(IconRise, 1).Unscaled().OnComplete(iconReward.Destroy);
    }
}
