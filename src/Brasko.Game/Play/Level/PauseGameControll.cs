namespace Brasko.Game.Play;

/// <summary>Holds the level. Boosts that are switched on here take effect when it resumes.</summary>
public sealed class PauseGameControll : Popup
{
    /// <summary>Stays set for the popups that take over from this one, which resume the level and clear it.</summary>
    public static bool inPauseGame;

    readonly ToneButton ButtonSound;
    Node btnResume = null!, btnToMap = null!;

    /// <summary>One of the popup's own buttons is closing it, and decides what becomes of the level.</summary>
    bool isClickQuit;

    public PauseGameControll() => ButtonSound = Buttons.Square(Icons.Music, toggleMusic, Tone.Blue, 72).Named("ButtonSound");

    /// <summary>
    /// It opened because the window lost the focus, not by the pause button: the click that brings the window back may
    /// land on it.
    /// </summary>
    public bool openedByLeaving { get; set; }

    protected override bool KeptWhenClosed => true;
    protected override float OpeningScale => 1;
    protected override bool OpensByItself => openedByLeaving;

    public void ContinusGame()
    {
        isClickQuit = true;
        Close();
        if (GameManage.instance is not { } level) return;
        level.OnResumeGame();
        if (NotFireBoost.isUsedFromPause) level.UseBoostNotFire();
        if (BoostDoubleCoin.isUsedFromPause) level.UseBoostDoubleCoin();
        if (BoostFastCook.isUsedFromPause) level.UseBoostFastCook();
    }

    /// <summary>Starts the level afresh, for no heart.</summary>
    public void ResetGame()
    {
        isClickQuit = Node.Inert = true;
        (GameSetting._gameState, Time.Scale) = (GameSetting.GameState.isPlaying, 1);
        GameConstan.notFire = GameConstan.doubleCoin = GameConstan.fastCooking = false;
        LoadData.LoadInfoGameplay(GameSetting.Num_Levels);
        Scenes.Load(Restaurant.Current.KitchenScene);
    }

    /// <summary>Asks before leaving. The level stays paused meanwhile.</summary>
    public void ClickBackMap()
    {
        isClickQuit = true;
        Node.Hide();
        if (GameSetting.isEndlessLv) EndlessManager.instance?.ShowPopupQuitEndless();
        else GameSetting.ShowLostHeart();

        Undo(ref NotFireBoost.isUsedFromPause, ref GameConstan.notFire);
        Undo(ref BoostDoubleCoin.isUsedFromPause, ref GameConstan.doubleCoin);
        Undo(ref BoostFastCook.isUsedFromPause, ref GameConstan.fastCooking);
    }

    /// <summary>Leaves for one heart, without asking.</summary>
    public void BackWorldMap()
    {
        TimerHeart.Sub_1Heart();
        HeartAnimationControl.isHeartAnimation = !TimerHeart.CanInfiniteHeart();
        if (!Prefs.HasKey(GameConstan.LevelsKey)) GameConstan.SetLevelOpen(1);
        GameSetting.Num_Levels = GameConstan.GetLevelOpen();
        GameManage.LeaveFor(GameScenes.Map);
    }

    /// <summary>Pops the two main ways out in.</summary>
    public void ShowButton()
    {
        btnResume.PopIn();
        btnToMap.PopIn();
    }

    public static void ShowAds()
    {
        if (Prefs.GetString("AdsOnPause") == GameConstan.KEY_PLIST_ON) ShowInterstitialScript.showInterstitial();
    }

    protected override Node Content() => Panel("play.paused", width: 640,
        GameSetting.isEndlessLv ? null : Labels.Heading(Phrase.From(() => LevelGoal.Title), 30, 500),
        new Row(gap: 18, PreLevelBoosts.Slots()).Named("Boosts"),
        btnResume = Buttons.Green("play.resume", ContinusGame, 340, 88, Icons.Play).Named("Resume"),
        new Row(gap: 14,
            Buttons.Blue("play.restart", ResetGame, 246, icon: Icons.Restart).Named("Restart").Leaving()
                .Shown(!GameSetting.isEndlessLv),
            btnToMap = Buttons.Red("play.map", ClickBackMap, 200, icon: Icons.Home).Named("Map").Leaving(),
            ButtonSound));

    protected override void OnOpen()
    {
        BackgroudMusic.Intance?.PauseMusic();
        (GameSetting._gameState, Time.Scale) = (GameSetting.GameState.isPause, 0);
        (inPauseGame, isClickQuit) = (true, false);
        ShowMusicState();
        ShowInterstitialScript.Offer(LocationAds.Pause);
    }

    protected override void Dismiss() => ContinusGame();

    protected override void OnHidden()
    {
        if (!isClickQuit) ContinusGame();
    }

    static void Undo(ref bool isUsedFromPause, ref bool toggle)
    {
        if (isUsedFromPause) isUsedFromPause = toggle = false;
    }

    void toggleMusic()
    {
        if (BackgroudMusic.Intance?.audioSouce is { } music) music.Mute = !music.Mute;
        ShowMusicState();
    }

    void ShowMusicState() =>
        ButtonSound.Icon.Sprite = BackgroudMusic.Intance?.audioSouce.Mute == true ? Icons.MusicOff : Icons.Music;
}
