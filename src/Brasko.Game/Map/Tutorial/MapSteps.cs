/*
 * Defines what each map lesson says, lights and does when tapped, as a table from MapLesson to
 * MapStep. Small builders (Tell, Point, Play, Boost, OpenLevel) make the steps, while Reporting
 * and Centered add work for the moment a step is shown. A tap either calls TutorialMap to finish
 * or act, or sets the next lesson, which is how steps form chains such as MoreStars, Replay,
 * SecondClass and PlaySecondClass. Targets are functions that look up the current screens when
 * asked, since the table is built only once.
 */
namespace Brasko.Game.Map;

/// <summary>What each step of the map tutorial shows, and where it leads.</summary>
static class MapSteps
{
    /// <summary>
    /// Numbers that TutorialMap's boost methods take. They run in step with
    /// GameConstan.levelOpenBoost1 to levelOpenBoost3, the levels where LevelLessons starts these
    /// same lessons.
    /// </summary>
    const int NoBurn = 1, DoubleCoin = 2, FastCook = 3;

    /// <summary>
    /// Each MapLesson value has an entry, and a new one needs its own. A key written twice would
    /// not fail: with this form of initialiser the later entry silently replaces the earlier.
    /// </summary>
    public static readonly Dictionary<MapLesson, MapStep> All = new()
    {
        [MapLesson.LostHeart] =
            Tell("map.lesson_heart", () => TopBarMap.instance?.HeartRow, t => t.FinishTutorial(MapKeys.LostHeart)),
        [MapLesson.TapLevel] = Point("map.lesson_level", () => Grid?.ButtonOf(GameConstan.GetLevelOpen()), null),
        [MapLesson.Upgrade] = Point("map.lesson_upgrade", () => Screen?.btnUpgrade, t => t.ScreenUpgrade()),
        [MapLesson.Spin] = Point("map.lesson_spin", () => WheelScene.instance?.SpinButton, t => t.onClickSpinButton())
            .Reporting(EventAnalyticsManager.tutorial_04) with { Subject = () => WheelScene.instance?.spinWheel.Face },
        [MapLesson.Decorate] = Point("map.lesson_decorate", () => Screen?.btnDecorate, t => t.LoadDecorateScene1()),

        [MapLesson.RatingGift] = Tell("map.lesson_gift", null, t => t.ShowGiftBoxRate()) with
        {
            Extra = _ => Ui.Space(0, 0, Fx.Rays(420), Ui.Icon(Icons.GiftClosed, 200)),
        },
        [MapLesson.Rating] = Tell("map.lesson_rate", null, t => t.ClickbtnLaterStep5()) with
        {
            OnShown = EventAnalyticsManager.tutorial_17,
            Extra = t => new Column(gap: 20, Ui.Stars(5, 72, 5), new Row(gap: 24,
                Buttons.Blue("ui.later", t.ClickbtnLaterStep5), Buttons.Green("map.sure", t.ClickbtnSureStep5))),
        },

        [MapLesson.Truck] = Point("map.lesson_truck", () => Grid?.carCupcake, Next(MapLesson.Lollipops)).Centered(),
        [MapLesson.Lollipops] = (Tell("map.lesson_lollipop", () => Grid?.carCupcake, t => t.FinishTutorial(MapKeys.Truck)) with
        {
            OnShown = CollectLollipops,
        }).Centered(),

        [MapLesson.CoinGoal] = Tell(Counted("Tutorial8", () => GameSetting.STAR1), () => Screen?.Goals.Goal, FinishLevel),
        [MapLesson.CustomerGoal] = Tell("map.lesson_customers", () => Screen?.Goals.Goal, FinishLevel)
            .Reporting(EventAnalyticsManager.tutorial_07),
        [MapLesson.Clock] = Tell("map.lesson_clock", () => Screen?.Goals.Limit, t => t.FinishTutorial(MapKeys.Clock))
            .Reporting(EventAnalyticsManager.tutorial_12),
        [MapLesson.Soda] = Tell("map.lesson_soda", null, FinishLevel),
        [MapLesson.Rules] =
            Tell("map.lesson_rules", () => Screen?.Goals, FinishLevel).Reporting(EventAnalyticsManager.tutorial_18),
        [MapLesson.Finale] = Tell("map.lesson_finale", () => Screen?.Goals, FinishLevel),

        [MapLesson.DoubleCoin] = Boost("map.lesson_double", () => BoostDoubleCoin.instance, DoubleCoin, MapLesson.PlayDoubleCoin)
            .Reporting(EventAnalyticsManager.tutorial_09),
        [MapLesson.NoBurn] = Boost("map.lesson_pan", () => NotFireBoost.instance, NoBurn, MapLesson.PlayNoBurn),
        [MapLesson.FastCook] = Boost("map.lesson_fast", () => BoostFastCook.instance, FastCook, MapLesson.PlayFastCook),
        [MapLesson.PlayDoubleCoin] = Play(t => t.ClickPlay()).Reporting(EventAnalyticsManager.tutorial_10),
        [MapLesson.PlayNoBurn] = Play(t => t.ClickPlay()).Reporting(EventAnalyticsManager.tutorial_16),
        [MapLesson.PlayFastCook] = Play(t => t.ClickPlay()).Reporting(EventAnalyticsManager.tutorial_23),

        [MapLesson.MoreStars] = Tell("map.lesson_stars", () => Grid?.iconUnlockRes, Next(MapLesson.Replay)).Centered(),
        [MapLesson.Replay] = Point("map.lesson_replay", () => Grid?.dragLevel[0], Next(MapLesson.SecondClass)).Centered(),
        [MapLesson.SecondClass] = OpenLevel(() => Restaurant.Burger.FirstLevel, MapLesson.PlaySecondClass),
        [MapLesson.PlaySecondClass] =
            Play(t => t.FinishAndPlay(MapKeys.SecondStar)).Reporting(EventAnalyticsManager.tutorial_20),
        [MapLesson.ThirdStar] =
            Point(Counted("Tutorial59", TwoStarLevel), () => Grid?.ButtonOf(TwoStarLevel()), Next(MapLesson.ThirdClass))
                .Centered(),
        [MapLesson.ThirdClass] = OpenLevel(TwoStarLevel, MapLesson.PlayThirdClass),
        [MapLesson.PlayThirdClass] = Play(t => t.FinishAndPlay(MapKeys.ThirdStar)),

        [MapLesson.Gate] = Point("map.lesson_gate", () => Grid?.iconUnlockRes, t => t.ClickStep22())
            .Centered().Reporting(EventAnalyticsManager.tutorial_21),
        [MapLesson.Unlock] = Point("map.lesson_open", () => UnlockRestaurant.intance?.Button, t => t.ClickStep23()),

        [MapLesson.EndlessOpen] = Tell("map.lesson_endless", () => Diner, Next(MapLesson.EndlessButton)).Centered(),
        [MapLesson.EndlessButton] =
            Point(MapTexts.Joined("Tutorial92", "Tutorial93"), DinersEndless, t => t.ClickOpenEndless()).Centered(),
        [MapLesson.EndlessTickets] = Point("map.lesson_endless_unlock",
            () => EndlessMapControl.instance?.popupGoalEndless.PlayButton, t => t.ClickPlayEndless()),

        [MapLesson.Restaurants] = Point("map.lesson_restaurants", () => MapHud.Current?.Restaurants, t => t.ClickStep44()),
        [MapLesson.Happiness] = Point("map.lesson_happiness", () => MapHud.Current?.Happiness, t => t.ShowDailyHappines()),
        [MapLesson.HappinessTasks] = Tell("map.lesson_tasks", null, t => t.FinishTutorial(MapKeys.HappinessTasks)),
        [MapLesson.Shop] = Point("map.lesson_shop", () => MapHud.Current?.Shop, t => t.ClickShopbtn()),
        [MapLesson.DailyGift] =
            Point("map.lesson_claim", () => ShopManager.intance?.btnDailyReward, t => t.ClickClaimFreeDailyGift()),
    };

    /// <summary>
    /// Looked up anew at each use, so a step follows the strip now loaded. It is null while there
    /// is no LoadData or grid, and the callers pass that null on as "no target".
    /// </summary>
    static GridMapControl? Grid => LoadData.instance?.grid;
    /// <summary>
    /// Within this class the plain name Screen means this property, not the type whose Width and
    /// Height the map's drawing code reads.
    /// </summary>
    static LevelScreen? Screen => LevelScreen.instance;

    /// <summary>
    /// The diner on the strip that the map shows: its own building, or, as its endless mode opens with the cake shop and
    /// the map has moved on to it, the sign that leads back to it.
    /// </summary>
    static Node? Diner => Grid switch
    {
        null => null,
        { idRes: var id } grid when id == Restaurant.Burger.Id => grid.Building,
        { WayBack: { } sign } grid when Restaurant.ById(grid.idRes).Previous == Restaurant.Burger => sign,
        _ => null,
    };

    /// <summary>The diner's endless button where the strip has it; otherwise the way to the diner opens the same popup.</summary>
    static Node? DinersEndless() => Grid?.idRes == Restaurant.Burger.Id ? Grid.btnEnless : Diner;

    /// <summary>
    /// Leaves Points false, so a tap anywhere goes on. The target may be null for a step that only
    /// talks, such as Soda.
    /// </summary>
    static MapStep Tell(Phrase text, Func<Node?>? target, Action<TutorialMap> onTap) => new(text, target, onTap);
    /// <summary>
    /// A null onTap leaves the tap to the target itself, as TapLevel does so that the level button
    /// opens its level.
    /// </summary>
    static MapStep Point(Phrase text, Func<Node?> target, Action<TutorialMap>? onTap) =>
        new(text, target, onTap) { Points = true };
    /// <summary>
    /// The text and the button are the same for every play step. What differs is the ending: the
    /// boost lessons call ClickPlay, while the star lessons call FinishAndPlay with the key to
    /// save.
    /// </summary>
    static MapStep Play(Action<TutorialMap> onTap) => Point("map.lesson_play", () => Screen?.btnPlay, onTap);

    static MapStep Boost(Phrase text, Func<Node?> slot, int typeBoost, MapLesson next) => Point(text, slot, tutorial =>
    {
        // A tap can also land elsewhere, as any tap counts while the slot is missing.
        // TutorialBoost handles that case, so the lesson goes on to its play step either way.
        if (tutorial.IsTargetTapped) tutorial.ClickUsedBoost(typeBoost);
        else tutorial.TutorialBoost(typeBoost);
        tutorial.SetStep(next);
    });

    /// <summary>
    /// The step opens the level itself: OnShown presses the level's button on the map, and the
    /// target then looks for the stars on the level screen. The level comes as a function because
    /// the third-star level depends on progress at that moment. Without a grid or a button nothing
    /// is pressed.
    /// </summary>
    static MapStep OpenLevel(Func<int> level, MapLesson next) => Tell("map.lesson_harder", () => Screen?.Stars, Next(next)) with
    {
        OnShown = () => Grid?.ButtonOf(level())?.AutoClickLevel(),
    };

    /// <summary>
    /// Adds to what the step already does when shown, and a step with no OnShown yet simply gets
    /// the report. Gate, for example, is centred first and reported second. Setting OnShown through
    /// "with" replaces the whole chain instead, which is why Lollipops sets its own before calling
    /// Centered.
    /// </summary>
    static MapStep Reporting(this MapStep step, Action report) => step with { OnShown = step.OnShown + report };
    /// <summary>Brings the lit thing out from behind the side boards.</summary>
    static MapStep Centered(this MapStep step) =>
        step with { OnShown = step.OnShown + (() => Grid?.CenterOn(step.Target?.Invoke())) };

    /// <summary>
    /// Makes the tap action rather than running it, so the table can name the following lesson
    /// without needing its step to exist yet.
    /// </summary>
    static Action<TutorialMap> Next(MapLesson lesson) => tutorial => tutorial.SetStep(lesson);
    /// <summary>
    /// The level number is read at the tap, not when the table is built, so one action serves the
    /// lessons of different levels.
    /// </summary>
    static void FinishLevel(TutorialMap tutorial) => tutorial.onCompleteTutorial(GameSetting.Num_Levels);
    /// <summary>
    /// The number is fetched inside the function given to Phrase.From. Passing Phrase.Of directly
    /// would fix the number at the time the table is built, before the level or the progress it
    /// speaks of is known.
    /// </summary>
    static Phrase Counted(string key, Func<int> number) => Phrase.From(() => Phrase.Of(key, number()).ToString());

    /// <summary>The first burger level that lacks only its third star.</summary>
    static int TwoStarLevel()
    {
        // Both ends are included, and only exactly two classes count. With 3, 3, 2 and 1 won on
        // the first four levels, the third is returned. The ThirdStar text, its target and
        // ThirdClass each run this search anew, and agree as long as progress stays the same
        // between them.
        for (int level = Restaurant.Burger.FirstLevel; level <= Restaurant.Burger.LastLevel; level++)
        {
            if (Progress.ClassWon(level) == 2) return level;
        }
        // With no such level the first one stands in, so the text still has a number and the step
        // a button to look for.
        return Restaurant.Burger.FirstLevel;
    }

    static void CollectLollipops()
    {
        // Runs when the step is shown, not when it is tapped. The key is saved before the
        // lollipops are collected, so leaving before the tap does not bring the lesson back; the
        // tap then finishes with the same key.
        DataSyncUtils.SetInt(MapKeys.Truck, 1);
        CupcakeManage.intance?.ClickBtnCupcake();
        EventAnalyticsManager.tutorial_13();
    }
}
