namespace Brasko.Game.Shop;

/// <summary>The lessons of the three boost buttons, and the hint at the first angry customer.</summary>
public sealed class TutorialBoostGamePlay : Component
{
    public const string AngryCustomerKey = "TutorialCustomerAngry";
    public const int LollipopStep = 0, HappyHourStep = 3, GroceriesStep = 6, AngryCustomerStep = 8;

    public static bool isTutorial;
    public static int CurrentStep;

    /// <summary>Orders that have been fixed for the happy-hour lesson.</summary>
    public static int countCus;

    static readonly Step[] Steps =
    [
        new("boosts.lesson_leaving", Customers: 1) { Report = EventAnalyticsManager.tutorial_14 },
        new("boosts.lesson_lollipop", () => DragButtonCupcake.instance) { AsksForUse = true },
        new("boosts.lesson_truck", () => DragButtonCupcake.instance) { Finishes = Boost.Lollipop.LessonKey },

        new("boosts.lesson_crowd", Customers: 3),
        new("boosts.lesson_happy_hour", () => BoostStopTime.instance)
            { AsksForUse = true, Report = EventAnalyticsManager.tutorial_15 },
        new("boosts.lesson_frozen", Customers: 3) { Finishes = Boost.HappyHour.LessonKey },

        new("boosts.lesson_angry_crowd", Customers: 3),
        new("boosts.lesson_groceries", () => BoostServeFast.instance)
            { AsksForUse = true, Report = EventAnalyticsManager.tutorial_19, Finishes = Boost.Groceries.LessonKey },

        new("boosts.lesson_angry", () => DragButtonCupcake.instance) { IsTried = true, Finishes = AngryCustomerKey },
    ];

    readonly TutorialOverlay overlay = new() { OpensByItself = true };

    /// <summary>The stretch of the counter at which a lesson's customers stand.</summary>
    readonly Node crowd = new("Crowd");

    /// <summary>The customer whose anger brought up the hint, while it shows.</summary>
    PlayerController? angryCustomer;

    public static TutorialBoostGamePlay? instance { get => field.IfAlive(); private set; }

    public static bool HasTutorial(string style) => !Prefs.HasKey(style);

    public void SetStep(int step)
    {
        CurrentStep = step;
        if (Steps.ElementAtOrDefault(step) is not { } panel) return;
        panel.Report?.Invoke();
        if (panel.Button?.Invoke() is not { } button) overlay.Explain(Crowd(panel.Customers), panel.Text, GoOn);
        else if (panel.IsTried) overlay.Try(button.Node, panel.Text, GoOn);
        else if (!panel.AsksForUse) overlay.Explain(button, panel.Text, GoOn);
        else if (button.Good.Stock() > 0) overlay.Point(button, panel.Text);
        else overlay.Explain(button, Phrase.Of("boosts.lesson_empty", (Phrase)button.Good.TitleKey), GoOn);
    }

    /// <summary>Stops the level at the first angry customer and lights the lollipop.</summary>
    public void HintAt(PlayerController customer)
    {
        SetStep(AngryCustomerStep);
        angryCustomer = customer;
    }

    public void OnUsed(BoostButton button)
    {
        if (isTutorial && overlay.Target == button.Node) GoOn();
    }

    /// <summary>
    /// A tap on the button that a hint lights, in a level that the hint has stopped: the hint ends first, so that the tap
    /// does what it does in play. Answers the customer that the hint was about, if any.
    /// </summary>
    public PlayerController? GiveWay(BoostButton button)
    {
        if (!isTutorial || overlay.Target != button.Node || !Steps[CurrentStep].IsTried) return null;
        PlayerController? about = angryCustomer;
        GoOn();
        return about;
    }

    public void FinishTutorial(string style)
    {
        Stop();
        DataSyncUtils.SetInt(style, 1);
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        if (style != AngryCustomerKey) Scenes.Canvas.GetInChildren<GoalPopup>(includeHidden: true)?.Node.Show();
    }

    protected override void Build() => Node.Stretched().Add(crowd, overlay);

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        if (BoostLessons.IsDue(Boost.Lollipop)) Begin(LollipopStep);
        else if (BoostLessons.IsDue(Boost.HappyHour)) Begin(HappyHourStep);
        else if (BoostLessons.IsDue(Boost.Groceries)) Begin(GroceriesStep);
        if (BoostLessons.BringsOwnCustomers) GameManage.instance?.Init3Character();
    }

    // No lesson may cover a result or an offer. It comes again at the next chance.
    protected override void OnUpdate()
    {
        if (overlay.Node.Active && (!isTutorial || GameManage.instance is { IsDecided: true })) Stop();
    }

    protected override void OnDestroy() => isTutorial = false;

    void Begin(int step)
    {
        isTutorial = true;
        SetStep(step);
    }

    void GoOn()
    {
        if (Steps[CurrentStep].Finishes is { } key) FinishTutorial(key);
        else SetStep(CurrentStep + 1);
    }

    void Stop()
    {
        (isTutorial, angryCustomer) = (false, null);
        overlay.Hide();
        Node.Hide();
    }

    Node Crowd(int customers)
    {
        const float BubbleReach = 212, BodyReach = 90;
        float left = CustomerLayer.SlotX[customers - 1] - BubbleReach, right = CustomerLayer.SlotX[0] + BodyReach;
        return crowd.Sized(right - left, 280).At((left + right) / 2, 150);
    }

    /// <summary>Lights up a button, or else the first few customers.</summary>
    sealed record Step(string Text, Func<BoostButton?>? Button = null, int Customers = 1)
    {
        /// <summary>It goes on when the boost is used or, with none in stock, like the others on any tap.</summary>
        public bool AsksForUse { get; init; }

        /// <summary>A tap on the button does what it does in play and goes on; a tap anywhere else only goes on.</summary>
        public bool IsTried { get; init; }
        public string? Finishes { get; init; }
        public Action? Report { get; init; }
    }
}
