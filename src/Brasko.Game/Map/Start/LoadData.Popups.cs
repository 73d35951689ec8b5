/*
 * Picks the one popup, lesson or offer that the map shows next. CheckTutorial hides the tap
 * blocker, brings the star lessons' keys up to date and hands ShowNextPopup to Popup.OpenByItself;
 * that asks the rules of PopupOrder in turn until one answers true. When none does,
 * CallLevelScreen leads on to ReturnToLevel. Saved keys and flags carry what was already shown
 * from one run to the next.
 */
namespace Brasko.Game.Map;

// The chain of popups. Each popup of the chain runs the arbiter again when it closes.
public partial class LoadData
{
    public const string SpecialOfferShownKey = "ShowSpeciallOffer", StarterPackOfferedKey = "OPEN_STARTERPACK";

    /// <summary>
    /// ConnectLevel is tested against the class won, so that offer waits until level 10 is beaten;
    /// the others are compared with the next level to play.
    /// </summary>
    const int WheelLevel = 3, SpecialOfferLevel = 7, ConnectLevel = 10, DailyGiftLevel = 12, RatingLevel = 14;
    const int BurgerEndless = 0;

    /// <summary>The special offer has had its one chance of this launch.</summary>
    public static bool checkShowSpecialed;

    /// <summary>In order of priority. A rule answers whether it has taken the player's attention.</summary>
    static readonly Func<LoadData, bool>[] PopupOrder =
    [
        _ => GameSetting.deleteTutorialMap,
        map => map.OfferLoginBonus(),
        map => map.OfferSpecial(),
        _ => Teach(MapLesson.EndlessOpen,
            SupportEndless.GetLevelRestaurant(BurgerEndless) && Prefs.GetInt(MapKeys.Endless) == 0),
        _ => SupportEndless.isTutorial,
        _ => EndlessMapControl.instance?.popupRewardEndless.ShowIfDue() == true,
        _ => QuestWeekendManager.Instance.OnCheckAndShowQuestPopup(),
        _ => OfferToConnect(),
        _ => Teach(MapLesson.RatingGift, NextLevel == RatingLevel, MapKeys.Rating),
        _ => Teach(MapLesson.Truck, NextLevel >= GameConstan.levelOpenBoostCake && ShowsBurger, MapKeys.Truck),
        _ => Teach(MapLesson.Restaurants, NextLevel == DailyResets.HappinessLevel, MapKeys.Happiness),
        _ => Teach(MapLesson.Shop, NextLevel == DailyGiftLevel && SkeletonIRVExample.HasInternet(), MapKeys.DailyGift),
        _ => Teach(MapLesson.MoreStars, Progress.IsBurgerFinished && ShowsBurger, MapKeys.SecondStar),
        _ => Teach(MapLesson.ThirdStar, Progress.IsBurgerFinished && StarsShort == 1 && ShowsBurger, MapKeys.ThirdStar),
        _ => Teach(MapLesson.Gate, StarsShort <= 0 && ShowsBurger, MapKeys.OpenRestaurant),
        _ => TutorialMap.isTutorialMap,
        _ => OfferWheel(),
        _ => PayLoginReward(),
        map => map.ShowNextDailyGoal(),
        map => map.ShowNextAchievement(),
        _ => OfferStarterPack(),
    ];

    public DailyBonus _dailyBonus { get; } = new();
    /// <summary>
    /// Belongs to this one LoadData, while checkShowSpecialed is static and outlives it.
    /// OfferSpecial reads both.
    /// </summary>
    public bool ShowDailied { get; private set; }

    static int NextLevel => GameConstan.GetLevelOpen();
    /// <summary>
    /// Zero or less once the stars suffice: with 17 needed, 16 stars give 1 and 20 stars give -3.
    /// </summary>
    static int StarsShort => Restaurant.CakeShop.StarsToUnlock - GameConstan.GetStar();
    static bool ShowsBurger => GameSetting.idRestaurant == Restaurant.Burger.Id;

    /// <summary>The arbiter: shows the one thing that is due next, or else returns to the level screen.</summary>
    public void CheckTutorial()
    {
        buleBg.Hide();
        bool isPastBurger = NextLevel > Restaurant.CakeShop.FirstLevel;
        // Both keys must be set before the rules run, because Teach skips a lesson whose key
        // exists. At 16 of 17 stars MoreStars is retired and ThirdStar can still come; at 17 both
        // are retired and Gate can follow.
        if (StarsShort <= 1 || isPastBurger) DataSyncUtils.SetInt(MapKeys.SecondStar, 1);
        if (StarsShort <= 0 || isPastBurger) DataSyncUtils.SetInt(MapKeys.ThirdStar, 1);

        // The next popup comes of itself, perhaps under a finger that is tapping the map or closing the last one.
        Popup.OpenByItself(ShowNextPopup);
    }

    void ShowNextPopup()
    {
        // Any stops at the first true, so the later rules, with their popups and saved keys, are
        // not run at all.
        if (!PopupOrder.Any(rule => rule(this))) CallLevelScreen();
    }

    /// <summary>The level's screen comes back by itself, also when the player has just closed the popup before it.</summary>
    public void CallLevelScreen() => Popup.OpenByItself(ReturnToLevel);

    void ReturnToLevel()
    {
        // A level beyond the unlocked ones is not reopened, and isGameLost then keeps its value.
        if (levelScroll > GameConstan.GetLevelUnlock()) return;
        if (fromUgrade && GameSetting.Num_Levels is >= 1 and <= GameConstan.totalLevel)
        {
            grid.ButtonOf(levelScroll)?.AutoClickLevel();
        }
        GameLost.isGameLost = false;
    }

    public void ShowDailyBonus()
    {
        // DayToShow also writes to the save: it marks the first showing and drops a cycle that is
        // seven days old. On null nothing is shown, which OfferLoginBonus detects from the
        // inactive node.
        if (LoginStreak.DayToShow() is not { } day) return;
        _dailyBonus.Node.Show();
        _dailyBonus.CurDay = day;
        _dailyBonus.ShowDailyBonus();
    }

    public void ShowSpeciallOffer()
    {
        Scenes.Canvas.Spawn(new SpecialOffer());
        Prefs.SetInt(SpecialOfferShownKey, 1);
    }

    /// <summary>
    /// Without a doneKey, isDue alone has to turn false later, or the chain would stop at this rule
    /// on every run. The key is only read here, not written.
    /// </summary>
    static bool Teach(MapLesson lesson, bool isDue, string? doneKey = null)
    {
        if (!isDue || (doneKey is not null && Prefs.HasKey(doneKey))) return false;
        TutorialMap.instance?.SetStep(lesson);
        return true;
    }

    static bool OfferToConnect()
    {
        if (Progress.ClassWon(ConnectLevel) < 1 || Prefs.HasKey(PopupFaceBook.OfferedKey) || DataLoginUtils.HasSocialAccount)
        {
            return false;
        }
        CanvasPopupMap.intance?.ShowPopupFB();
        // Saved on showing, whatever the player answers, so the offer does not come back.
        DataSyncUtils.SetInt(PopupFaceBook.OfferedKey, 1);
        return true;
    }

    static bool OfferWheel()
    {
        if (MapController.instance is not { } map || !map.OnCheckTimeOpen()) return false;
        if (NextLevel < WheelLevel || GameData.gameState != GameState.WIN) return false;
        // The wheel opens first, so that the lesson lies on top of it.
        map.OnShowSpinWheel();
        // Teach has to run before the key is set, since it skips the lesson once the key exists.
        // Its answer is ignored because the wheel already holds the player's attention.
        Teach(MapLesson.Spin, SpinRecord.IsFreeSpinDue, MapKeys.SpinWheel);
        DataSyncUtils.SetInt(MapKeys.SpinWheel, 1);
        return true;
    }

    static bool PayLoginReward()
    {
        if (APIServerHandler.Instance.rewardLoginCallBack is null) return false;
        APIServerHandler.Instance.LoginRewardCallBack();
        return true;
    }

    /// <summary>
    /// The first offer may follow any result. Later ones need a failed level and no BoughtAnything
    /// key.
    /// </summary>
    static bool OfferStarterPack()
    {
        if (NextLevel < GameConstan.levelOpenStarterPack || !SkeletonIRVExample.HasInternet()) return false;
        bool isFirstOffer = !Prefs.HasKey(StarterPackOfferedKey);
        if (!isFirstOffer && (GameData.gameState != GameState.FAIL || Prefs.HasKey(MapKeys.BoughtAnything))) return false;
        UIMapHandle.Instance?.OnShowStarterPack();
        if (isFirstOffer) DataSyncUtils.SetInt(StarterPackOfferedKey, 1);
        return true;
    }

    bool OfferLoginBonus()
    {
        if (!Prefs.HasKey(SetData.ShowDailyKey)) return false;
        ShowDailyBonus();
        if (!_dailyBonus.Node.Active) return false;
        // With both flags set, OfferSpecial declines when the chain runs again after the bonus.
        checkShowSpecialed = ShowDailied = true;
        return true;
    }

    bool OfferSpecial()
    {
        bool isLaunchOffer = !checkShowSpecialed && NextLevel >= SpecialOfferLevel;
        bool isFirstOffer = NextLevel == SpecialOfferLevel && !ShowDailied && !Prefs.HasKey(SpecialOfferShownKey);
        // Spent even when nothing is offered. A player at level 5 uses up the launch chance here,
        // yet at level 7 isFirstOffer can still bring the offer.
        checkShowSpecialed = true;
        if (!isLaunchOffer && !isFirstOffer) return false;
        ShowSpeciallOffer();
        return true;
    }
}
