namespace Brasko.Game.Map;

/// <summary>A level's button on the map, and the gates between a tap on it and the level screen.</summary>
public sealed class DragSelectLevel(int level) : Component
{
    const float ScreenDelay = 0.3f;
    const string BurgerTimeKey = "TimeBurger", HotdogTimeKey = "TimeHotdog";

    static readonly (float, float, float)[] Bounce =
    [
        (0.75f, 0.75f, 0.1f), (1.1f, 1.1f, 0.1f), (0.95f, 0.95f, 0.1f), (1.05f, 1.05f, 0.09f),
        (0.97f, 0.97f, 0.08f), (1.03f, 1.03f, 0.08f), (0.98f, 0.98f, 0.06f), (1, 1, 0.05f),
    ];

    static readonly Dictionary<int, string> BoostIntroductions = new()
    {
        [GameConstan.levelOpenBoost1] = "startBoost1",
        [GameConstan.levelOpenBoost2] = "startBoost2",
        [GameConstan.levelOpenBoost3] = "startBoost3",
    };

    readonly Image star = new Image().At(0, -36);
    readonly Caption number = Labels.Title(level, level < 100 ? 32 : 26).At(0, 9);

    public int idLevel => level;

    /// <summary>The class that a tap plays; 4 when all three are won.</summary>
    public int idClass { get; private set; } = 1;

    /// <summary>The cards that a win of the level awards. No level of the present map has any.</summary>
    public int numberCard { get; init; }
    public bool unlock { get; private set; }
    public Image imageButton { get; } = new();

    public bool IsPlayable => unlock && IsClassOpen && !IsFinished;

    bool IsLocked => !unlock && !GameSetting.unlock_aLl_level;
    bool IsFinished => idClass > Progress.TopClass;
    bool WaitsForLastBurgerLevel =>
        idClass > 1 && Restaurant.Burger.HasLevel(level) && !Progress.IsBurgerFinished && !GameSetting.unlock_aLl_level;

    bool IsClassOpen => !WaitsForLastBurgerLevel
        && (idClass < 2 || Prefs.HasKey(MapKeys.SecondStar)) && (idClass != 3 || Prefs.HasKey(MapKeys.ThirdStar));

    static bool IsOutOfHearts => GameConstan.GetHeart() == 0 && TimerHeart.heartInfinite == HEART_INFINITE.NONE;

    public static void ShowPopupNeedIE() => Scenes.Canvas.Spawn(new PopupNotIE());

    public static void IntroduceBoost(int atLevel)
    {
        if (BoostIntroductions.TryGetValue(atLevel, out string? key)) DataSyncUtils.SetInt(key, 1);
    }

    public static void SaveFirstCookTimes()
    {
        SaveFirstCookTime(HotdogTimeKey, product: 2, ref GameSetting.TimeHotdog);
        SaveFirstCookTime(BurgerTimeKey, product: 1, ref GameSetting.TimeBurger);
    }

    /// <summary>Draws the button from the saved progress.</summary>
    public void ShowProgress()
    {
        unlock = level <= GameConstan.GetLevelOpen();
        int won = unlock ? Progress.ClassWon(level) : 0;
        idClass = won + 1;
        imageButton.Sprite = !unlock ? "map/LevelLocked" : won > 0 ? "map/LevelWon" : "map/LevelOpen";
        star.Sprite = won > 0 ? $"map/Stars{Math.Min(won, Progress.TopClass)}" : null;
        number.OutlineColor = number.ShadowColor = Palette.OutlineOf(!unlock ? Tone.Grey : won > 0 ? Tone.Blue : Tone.Green);
        if (!unlock || won > 0) return;

        Image ripple = Node.Add(new Image("ui/Ring").At(0, -10).IgnoringTaps());
        ripple.SendToBack();
        ripple.Count(0, 1, 1.4f, t => ripple.Sized(new Vector2(110, 70) * (1 + 0.7f * t)).Faded(1 - t)).Loop();
    }

    /// <summary>Runs every gate from the first, so whoever has cleared one (a heart, the archive) just calls it again.</summary>
    public void ClickButton()
    {
        TutorialMap.instance?.OnLevelTapped();
        if (IsLocked) return;
        AnimationClick();
        GameSetting.Num_Levels = level;
        if (IsOutOfHearts && !IsFinished)
        {
            (GameConstan.whenNoheart, GameConstan.LevelUnlockWhenNoHeart) = (true, level);
            OfferHearts();
            return;
        }
        if (!DownloadAsset.Instance.Require(Restaurant.Current, tapAgain: ClickButton)) return;

        Choose();
        if (!IsClassOpen) ExplainClassLock();
        else if (IsFinished) MapController.instance?.popupNotJob.Node.Show();
        else
        {
            LoadLevel();
            SaveFirstCookTimes();
            LoadData.levelScroll = level;
            // No other level may be chosen while this one's screen is on its way.
            LoadData.instance?.buleBg.Show();
            After(ScreenDelay, ShowLevelScreen);
        }
    }

    /// <summary>The short way in, for lessons and for the return from another scene.</summary>
    public void AutoClickLevel()
    {
        if (TutorialMap.IsHeartLessonDue || IsLocked || IsFinished) return;
        if (IsOutOfHearts)
        {
            TutorialMap.instance?.Dismiss();
            OfferHearts();
        }
        // A restaurant that was unlocked a moment ago has no archive in memory yet.
        else if (!WaitsForLastBurgerLevel && DownloadAsset.Instance.Require(Restaurant.OfLevel(level), tapAgain: AutoClickLevel))
        {
            Choose();
            LoadLevel();
            ShowLevelScreen();
        }
    }

    // Hidden first, since the screen reads its level only as it opens.
    public void ShowLevelScreen() => MapController.instance?.levelScreen.Node.Hidden().Show();

    public void AnimationClick()
    {
        imageButton.KillTweens();
        imageButton.ScaleThrough(Bounce).Unscaled();
    }

    public void OnSetIDRestaurant() => GameSetting.idRestaurant = Restaurant.Current.Id;

    protected override void Build() =>
        Node.Named($"Level{level}").Sized(92, 84).OnTap(ClickButton).Add(imageButton.IgnoringTaps().Holding(number, star));

    static void SaveFirstCookTime(string key, int product, ref int seconds)
    {
        if (Prefs.GetInt(key) == 0) DataSyncUtils.SetInt(key, seconds = LoadData.TimerCook(product, 1));
    }

    // Says what really holds the class back: the last burger level, the map's lesson on it, or the stars that bring it.
    void ExplainClassLock()
    {
        int starsShort = Restaurant.CakeShop.StarsToUnlock - GameConstan.GetStar();
        (Phrase reason, bool lessonIsDue) = this switch
        {
            { WaitsForLastBurgerLevel: true } => ((Phrase)"map.class_locked", false),
            { idClass: 2 } => ("map.second_star_lesson", true),
            _ when starsShort <= 1 => ("map.third_star_lesson", true),
            _ => (Phrase.Of("map.third_star_stars", starsShort - 1), false),
        };
        CanvasPopupMap.intance?.ShowComplete15level(idClass, reason, lessonIsDue);
    }

    void OfferHearts()
    {
        GameSetting.Num_Class = idClass;
        TopBarMap.instance?.buyHeart.Show();
    }

    void Choose()
    {
        SoundManager.instance.SoundButtonClick();
        (GameSetting.Num_Levels, GameSetting.Num_Class, GameSetting.NumCard) = (level, idClass, numberCard);
    }

    void LoadLevel()
    {
        IntroduceBoost(level);
        LoadData.LoadInfoGameplay(level);
        OnSetIDRestaurant();
    }
}
