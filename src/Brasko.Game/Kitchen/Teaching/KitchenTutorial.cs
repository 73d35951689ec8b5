namespace Brasko.Game.Kitchen;

/// <summary>
/// A kitchen's first day and its lessons on new ingredients. It does not watch the game: stations, clocks and plates move
/// it on. While it runs, the level clock and everyone's patience stand still.
/// </summary>
public abstract class KitchenTutorial : Component
{
    readonly TutorialOverlay overlay = new() { OpensByItself = true };
    readonly Veil curtain = new(Refusals.LessonWaits);
    bool isRunning, isFirstDay, hasShownDrinks;

    // The first day is over, and its word on the drinks waits for a customer who wants one.
    bool drinksDue;

    // Its steps follow what the player does in the kitchen: a first day, or a lesson that sets the kitchen up.
    bool leadsKitchen;

    // Due, but waiting for the goal popup to leave, with the kitchen and the level left to the player meanwhile.
    bool isWaiting;

    /// <summary>The first day's last word, on the drinks, after the day is saved; while it shows, the steps wait.</summary>
    LessonStep? drinks;

    LessonStep? shown;

    /// <summary>
    /// The open kitchen's tutorial while it is teaching. It goes with its scene, so it never holds up another.
    /// </summary>
    public static KitchenTutorial? Running => KitchenSetup.Current?.Tutorial is { isRunning: true } tutorial ? tutorial : null;

    public int CurrentStep { get; private set; }

    /// <summary>Due, and waiting for the goal popup to leave before it begins.</summary>
    public bool IsWaiting => isWaiting;

    /// <summary>
    /// Nothing in the kitchen moves on while the player reads a step or does what it asks. A step that waits for the food
    /// to cook lets the kitchen run.
    /// </summary>
    public bool HoldsKitchen => isRunning && (curtain.Node.Active || shown is not { Mode: LessonStep.Kind.Watch });

    /// <summary>The first that is due starts.</summary>
    public abstract IEnumerable<Lesson> Lessons { get; }

    /// <summary>A customer whose patience has run out stays.</summary>
    public virtual bool KeepsCustomersWaiting => false;
    public virtual bool HoldsCoinPiles => false;
    public virtual bool ShowsCombos => true;
    public virtual bool AsksForDoubleTap => false;

    protected static KitchenSetup Kitchen => KitchenSetup.Current!;
    protected static int Level => GameSetting.Num_Levels;

    public static bool HasTutorial(string style) => !Prefs.HasKey(style);

    /// <summary>Whether the next customer must wait outside.</summary>
    public virtual bool HoldsSpawning(int customersSent) => customersSent >= 1;

    /// <summary>The recipe that the lesson needs this customer to order; null leaves it to chance.</summary>
    public virtual int? RecipeFor(int customersSent) => null;

    /// <summary>What the first day saves; for most kitchens only its own key.</summary>
    protected virtual IReadOnlyList<string> FirstDayKeys => [Lessons.First().Key];

    public virtual bool AllowsBinning(ServingPlate plate) => false;
    public virtual bool AllowsClearing(Pan burnt) => true;
    public virtual void OnServed(ServingPlate plate) { }
    public virtual void OnBinned(ServingPlate plate) { }

    /// <summary>A step without a panel leaves the previous one on the screen.</summary>
    public void SetStep(int step)
    {
        if (drinks is not null) return;
        CurrentStep = step;
        if (Panel(step) is not { } panel) return;
        panel.Begins?.Invoke();
        ActiveTutorial(panel);
    }

    /// <summary>
    /// A station, clock or table has done what a step of a lesson that leads the kitchen waits for. A lesson that only
    /// shows something new is not moved on: the player may have cooked before it began, and a patty that finishes while it
    /// shows must not turn it into a step of another lesson.
    /// </summary>
    public void KitchenDid(int step)
    {
        if (leadsKitchen) SetStep(step);
    }

    /// <summary>Shows the current step again, on top of whatever has covered it.</summary>
    public void Resume()
    {
        if ((drinks ?? Panel(CurrentStep)) is { } panel) ActiveTutorial(panel);
    }

    /// <summary>The goal popup has left: a lesson that waited behind it begins.</summary>
    public void GoalAnnounced()
    {
        if (isWaiting)
        {
            (isWaiting, isRunning) = (false, true);
            SetStep(CurrentStep);
        }
        else if (isRunning) Resume();
    }

    /// <summary>
    /// A dish has gone out. The first day counts as played from its first dish on, so that a player who closes the game
    /// on whatever the day still shows after it does not have to play the whole day again.
    /// </summary>
    public void DishServed(Line line)
    {
        if (isFirstDay && line != Line.Drink) Save(FirstDayKeys);
    }

    public void FinishTutorial(params string[] keys)
    {
        Save(keys);
        // The first orders after the first day ask for drinks too, so the day shows them. Its sentence asks for a tap on a
        // full cup, which must serve it, so it waits for a customer who wants one while the level goes on. The day's keys
        // are saved already, so that a player who closes the game on this does not play the day again.
        drinksDue = isFirstDay && !hasShownDrinks && UnshownDrink() is not null;
        if (drinksDue && WantedDrink() is { } cup) ShowDrinks(cup);
        else End();
    }

    /// <summary>Ends the lesson unlearnt, and what it still had to show.</summary>
    public void Stop()
    {
        drinksDue = false;
        if (isRunning) End();
    }

    protected abstract LessonStep? Panel(int step);

    protected static LessonStep Tap(string target, string text) => new(LessonStep.Kind.Tap, () => Kitchen[target], text);
    protected static LessonStep Watch(string target, string text) => new(LessonStep.Kind.Watch, () => Kitchen[target], text);
    protected static LessonStep Say(Func<Node?> target, string text, Action then) =>
        new(LessonStep.Kind.Say, target, text) { Then = then };
    protected LessonStep Say(Func<Node?> target, string text, int next) => Say(target, text, () => SetStep(next));

    protected static LessonStep Try(string target, string text, Action then) =>
        new(LessonStep.Kind.Try, () => Kitchen[target], text) { Then = then };

    /// <summary>A whole lesson in one panel: lights a new ingredient or machine, and ends at a tap.</summary>
    protected LessonStep Introduce(string target, string text, string key) =>
        Say(() => Kitchen[target], text, () => FinishTutorial(key));

    /// <summary>As <see cref="Introduce"/>, for a sentence that asks for a tap on the new thing: that tap works.</summary>
    protected LessonStep TryOut(string target, string text, string key) => Try(target, text, () => FinishTutorial(key));

    protected static Node? FirstOrder() => GameManage.instance?._List_Player.FirstOrDefault()?._OrderBanner;

    protected override void Build()
    {
        Node.Named("Tutorial").Stretched().Add(curtain.Node, overlay);
        overlay.Subjects = lesson =>
        {
            foreach (Node node in shown?.InView?.Invoke() ?? []) lesson.KeepInView(node);
        };
    }

    protected override void OnFirstFrame()
    {
        if (Lessons.FirstOrDefault(lesson => lesson.IsDue) is not { } lesson) return;
        // Every kitchen lists its first day first.
        isFirstDay = lesson.Key == Lessons.First().Key;
        leadsKitchen = isFirstDay || lesson.SetsUpKitchen;

        // A lesson that lays out the kitchen for its steps holds it from the start. One that only shows something new
        // waits behind the goal popup as if it were not there: the player cooks for the first customer, as the loading
        // tips say, and taps on the kitchen would otherwise be lost on a lesson that is not yet to be seen.
        if (GoalShows && !isFirstDay && !lesson.SetsUpKitchen)
        {
            (isWaiting, CurrentStep) = (true, lesson.Step);
            return;
        }
        isRunning = true;
        SetStep(lesson.Step);
    }

    static bool GoalShows => Scenes.Find<GoalPopup>() is not null;

    static void Save(IEnumerable<string> keys)
    {
        foreach (string key in keys.Where(HasTutorial)) DataSyncUtils.SetInt(key, 1);
    }

    static ServingPlate? UnshownDrink() => Kitchen.Plates(Line.Drink).FirstOrDefault(plate => plate.Node.ActiveInTree);

    /// <summary>A full cup that a customer at the counter wants.</summary>
    static ServingPlate? WantedDrink() => Kitchen.Plates(Line.Drink).FirstOrDefault(plate =>
        plate.Node.ActiveInTree && plate.idFood != 0 && Service.LongestWaitingFor(plate.idFood) is not null);

    protected override void OnUpdate()
    {
        if (!drinksDue || Play.Lessons.AnyRunning || GoalShows || GameSetting._gameState != GameSetting.GameState.isPlaying
            || Time.Scale == 0 || GameManage.instance is not { IsDecided: false }) return;
        if (WantedDrink() is { } cup) ShowDrinks(cup);
    }

    void ShowDrinks(ServingPlate cup)
    {
        (drinksDue, isRunning) = (false, true);
        drinks = new(LessonStep.Kind.Try, () => cup.Node, "kitchen.refill") { Then = End };
        ActiveTutorial(drinks);
    }

    void End()
    {
        (isRunning, drinks) = (false, null);
        curtain.Node.Hide();
        overlay.Hide();
        if (GameManage.instance is { } level)
            foreach (CoinsEffect pile in level.coins) pile.Release();
    }

    void ActiveTutorial(LessonStep panel)
    {
        // The goal is announced first; when that popup leaves, it calls for the step again.
        curtain.Node.SetActive(GoalShows);
        if (curtain.Node.Active) return;
        Node? target = panel.Target();
        shown = panel;
        hasShownDrinks |= target?.Get<ServingPlate>() is { Rule.Line: Line.Drink };
        if (panel.Mode == LessonStep.Kind.Say) overlay.Explain(target, panel.Text, panel.Then!);
        else if (panel.Mode == LessonStep.Kind.Try) overlay.Try(target!, panel.Text, panel.Then!);
        else if (panel.Mode == LessonStep.Kind.Tap) overlay.Point(target!, panel.Text);
        else overlay.Watch(target, panel.Text);
    }
}

/// <summary>Gives each kitchen's tutorial statics of its own.</summary>
public abstract class KitchenTutorial<TSelf> : KitchenTutorial where TSelf : KitchenTutorial
{
    public static TSelf? instance => KitchenSetup.Current?.Tutorial as TSelf;
    public static bool isTutorial => Running is TSelf;
}
