/*
 * Runs the diner's lessons as numbered steps. Lessons picks the opening step for the level, and
 * Panel turns a step number into what the player sees. Play then moves the step along: serving
 * through OnServed, a new guest through RecipeFor. A lesson ends in FinishTutorial with its own
 * key, and the Holds and Allows members keep the rest of the kitchen in line with the current
 * step.
 */
namespace Brasko.Game.Kitchen;

/// <summary>The burger diner's first day, and one new thing on each of several levels after it.</summary>
public sealed class TutorialController : KitchenTutorial<TutorialController>
{
    public const int CoinStep = 5;
    const int ServeStep = 4, NextCustomerStep = 6, ComboLevel = 3;
    const string Day1 = "TutorialDay1", TimeBar = "TutorialTimeBar", Combo = "TutorialCombo", RushHour = "TutorialRushHour";
    const string BaconCheese = "TutorialBaconCheese", Timer = "TutorialTimer", Tomato = "TutorialTomato";

    /// <summary>
    /// Each row gives the level, the saved key and the opening step. Steps are labels and need not
    /// rise with the level.
    /// </summary>
    static readonly (int Level, string Key, int Step)[] LevelLessons =
        [(2, TimeBar, 28), (ComboLevel, Combo, 25), (4, RushHour, 26), (5, BaconCheese, 27), (7, Timer, 14), (9, Tomato, 22)];

    /// <summary>
    /// Both may be null: videoButton until ShowVideoLesson runs, handB5 until the coin step first
    /// asks for its target.
    /// </summary>
    Node? videoButton, handB5;

    /// <summary>
    /// The first day opens at step 10. Only the combo lesson asks for the kitchen to be set up.
    /// </summary>
    public override IEnumerable<Lesson> Lessons =>
        [new(Level == 1, Day1, 10),
         .. LevelLessons.Select(lesson =>
             new Lesson(Level == lesson.Level, lesson.Key, lesson.Step) { SetsUpKitchen = lesson.Key == Combo })];

    public override bool KeepsCustomersWaiting => true;
    /// <summary>
    /// Compares step numbers, not the order of play: the welcome at step 10 does not hold the
    /// piles, though it comes before steps 0 to 4. A new step numbered 5 or less would hold them
    /// too.
    /// </summary>
    public override bool HoldsCoinPiles => CurrentStep <= CoinStep;
    /// <summary>
    /// Step 20 is the combo lesson's wait for the cola, between the second burger at 13 and the
    /// closing words at 21.
    /// </summary>
    public override bool ShowsCombos => CurrentStep != 20;

    public void FinishTutorialDay1() => FinishTutorial(Day1);

    /// <summary>The win screen of level 3 points out that a video doubles the coins.</summary>
    public void ShowVideoLesson(Node button)
    {
        // Stored before the step changes, because the panel for step 24 reads it to choose between
        // Try and Say.
        videoButton = button;
        SetStep(24);
    }

    /// <summary>
    /// Once one guest has been sent, the second waits for step 6. Other counts are not held.
    /// </summary>
    public override bool HoldsSpawning(int customersSent) => customersSent == 1 && CurrentStep != NextCustomerStep;
    /// <summary>
    /// Step 4 points at the finished burger on its plate, which must still be there to be served.
    /// </summary>
    public override bool AllowsBinning(ServingPlate plate) => CurrentStep != ServeStep;

    public override bool AllowsClearing(Pan burnt)
    {
        SetStep(12);
        return false;
    }

    /// <summary>
    /// Answers the recipe number a lesson fixes for this guest, or null where it fixes none. For
    /// the second guest of level 1 the call also changes the step, so it is not a plain query.
    /// </summary>
    public override int? RecipeFor(int customersSent)
    {
        if (customersSent == 1) return Level switch { 1 => 1, ComboLevel => 6, _ => null };

        // The cheese comes with the first day's second guest only: a later lesson still read when a second guest comes in
        // would otherwise turn into the first day's cheese step, with no burger to put it on.
        if (customersSent != 2 || Level != 1) return null;
        // Opens the cheese lesson as that guest's order is decided.
        SetStep(7);
        return 2;
    }

    public override void OnServed(ServingPlate plate)
    {
        // The combo runs 12, 13, 20, 21: first burger, second burger, cola, closing words. Serving
        // at step 4 ends the first day instead, and at other steps a serving changes nothing.
        int? next = CurrentStep switch { 12 => 13, 13 => 20, 20 => 21, _ => null };
        if (next is { } step) SetStep(step);
        else if (CurrentStep == ServeStep) FinishTutorialDay1();
    }

    protected override void OnCreate()
    {
        // Counts lessons of levels already passed as learnt. With level 5 open, those of levels 2,
        // 3 and 4 are marked, but bacon on level 5 is not, because the comparison is strict.
        foreach (var lesson in LevelLessons.Where(lesson => GameConstan.GetLevelOpen() > lesson.Level))
            DataSyncUtils.SetInt(lesson.Key, 1);
    }

    /// <summary>
    /// Step numbers do not follow the order of play: the combo lesson goes 25, 11, 12, 13, 20, 21.
    /// Targets are given as functions, so a node is looked up when asked for rather than when the
    /// panel is described. An unknown step has no panel.
    /// </summary>
    protected override LessonStep? Panel(int step) => step switch
    {
        10 => Say(() => null, "burger.welcome", next: 0) with { Begins = EventAnalyticsManager.tutorial_start },
        0 => Tap("Bun1", "burger.bun"),
        1 => Tap("Meat", "burger.patty"),
        2 => Watch("PanMeat0", "kitchen.wait"),
        3 => Tap("PanMeat0", "burger.flip"),
        7 => Tap("Chesse", "burger.cheese") with { Begins = EventAnalyticsManager.tutorial_01 },
        ServeStep => Tap("BurgerOrder0", "kitchen.serve") with { Begins = EventAnalyticsManager.tutorial_02 },

        CoinStep => new(LessonStep.Kind.Tap, () => handB5 ??= CoverCoins(), "burger.coins"),
        NextCustomerStep => Say(() => null, "burger.coins", FinishTutorialDay1),
        8 => Watch("Coke0", "burger.refill"),
        9 => TryOut("Coke0", "burger.refill", Day1),

        28 => Say(FirstOrder, "burger.patience", () => FinishTutorial(TimeBar))
            with { Begins = EventAnalyticsManager.tutorial_03 },

        25 => Say(() => Kitchen["Lectuce"], "burger.lettuce", next: 11),
        11 => Say(() => TopBar.instance?.barCombo, "burger.combo", next: 12),
        12 => Tap("BurgerOrder0", "burger.combo_first") with { Begins = StageCombo },
        13 => Tap("BurgerOrder1", "burger.combo_second"),
        20 => Tap("Coke0", "burger.combo_third"),
        21 => Say(() => null, "burger.combo_done", () => FinishTutorial(Combo)) with { Begins = EndCombo },

        26 => Say(() => TopBar.instance?.goalMeter, "burger.rush_hour", () => FinishTutorial(RushHour)),
        27 => Introduce("Bacon", "burger.bacon", BaconCheese),
        14 => Note(() => TopBar.instance?.limitMeter, "burger.timer", TutorialOff.Timer),
        15 => Note(() => null, "TipText19", TutorialOff.Heart),
        16 => Note(() => null, "play.lesson_customer", TutorialOff.Hungry),
        17 => Note(() => Kitchen["PanMeat0"], "play.lesson_burn", TutorialOff.Burn),
        18 => Note(() => Kitchen.Bin, "play.lesson_trash", TutorialOff.Bin),
        19 => Note(() => Kitchen["Coke0"], "burger.refill", TutorialOff.Day2),
        23 => Note(() => null, "TipText14", TutorialOff.Gem),
        22 => Introduce("Tomato", "burger.tomato", Tomato),
        // Where the win offers the video, its button is lit, and a tap on it plays the video.
        24 => new LessonStep(videoButton is { Active: true } ? LessonStep.Kind.Try : LessonStep.Kind.Say,
            () => videoButton is { Active: true } ? videoButton : null, "burger.video")
            { Then = () => FinishTutorial("TutorialWatchVideo"), Begins = EventAnalyticsManager.tutorial_06 },
        _ => null,
    };

    /// <summary>The lesson is about speed, so the customer's two burgers are ready made.</summary>
    static void StageCombo()
    {
        TopBar.instance?.ActiveTutorialCombo();
        // Needs the combo guest to be first in the list with the order already decided, since the
        // plates are filled from it.
        int[] order = GameManage.instance!._List_Player[0].idFood;
        // A plate takes the burger in the order slot of its own Index. Whatever is not plain is
        // laid as cheese, so the slots matching these two plates must hold burgers; a cola there
        // would become a cheeseburger.
        foreach (ServingPlate plate in Kitchen.Plates(Line.First).Take(2))
            plate.Put(order[plate.Index] == BurgerMenu.CodeOf(BurgerMenu.Plain) ? BurgerMenu.Plain : BurgerMenu.Cheese);
    }

    /// <summary>
    /// Begins with step 21 and takes down the combo display that StageCombo put up at step 12.
    /// </summary>
    static void EndCombo()
    {
        TopBar.instance?.RemoveTutorialCombo();
        EventAnalyticsManager.tutorial_05();
    }

    /// <summary>
    /// The last argument is a TutorialOff number, not a step. Step 14 passes Timer, 13, which picks
    /// Keys[13 - 12], "TutorialTimer", as the lesson to finish.
    /// </summary>
    static LessonStep Note(Func<Node?> target, string text, int off) => Say(target, text, new TutorialOff(off).OffTutorial);

    /// <summary>
    /// Reached through ??= in the coin step, so asking for the target again reuses the first
    /// pointer instead of laying another over the coins.
    /// </summary>
    static Node CoverCoins()
    {
        CoinsEffect pile = GameManage.instance!.coins[0];
        // Shares the pile's parent because HandPointer copies the pile's own Position.
        return pile.Node.Parent!.Spawn(new HandPointer(pile));
    }
}
