namespace Brasko.Game.Map;

/// <summary>Shows the steps of <see cref="MapSteps"/>, one at a time.</summary>
public sealed partial class TutorialMap : Component
{
    static readonly Vector2 SmallestTarget = new(56);

    /// <summary>While a step is on, the popups and the back key hold back.</summary>
    public static bool isTutorialMap;

    // Its steps come up with the screens that they speak of, under a finger that may be tapping on to play.
    readonly TutorialOverlay overlay = new() { OpensByItself = true };

    /// <summary>Lies over the target and takes its tap, so that the step decides what happens.</summary>
    readonly Button cover = new Button().Named("LessonTarget");
    Node? target, extra;
    MapStep? step;

    public static TutorialMap? instance { get => field.IfAlive(); private set; }
    public static int currentStep { get; private set; }

    /// <summary>The first lost heart is on its way, and its lesson comes before anything else.</summary>
    public static bool IsHeartLessonDue => HeartAnimationControl.isHeartAnimation && !Prefs.HasKey(MapKeys.LostHeart);

    /// <summary>The step's tap fell on its target; otherwise, with the target out of sight, it fell anywhere.</summary>
    public bool IsTargetTapped => cover.Active;

    /// <summary>The step on show asks for a tap on its target, rather than a tap anywhere.</summary>
    public bool IsPointing => isTutorialMap && step is { Points: true };

    public void SetStep(int number) => SetStep((MapLesson)number);

    public void SetStep(MapLesson lesson)
    {
        (currentStep, isTutorialMap) = ((int)lesson, true);
        Clear();
        if (!MapSteps.All.TryGetValue(lesson, out step)) return;

        // What a step opens has to lie under it, and may end the tutorial, as a lack of hearts does.
        step.OnShown?.Invoke();
        if (!isTutorialMap) return;

        if (step.Extra is { } build) extra = overlay.Node.Add(build(this).At(0, 130));
        Aim();
    }

    /// <summary>Ends the step without recording it.</summary>
    public void Dismiss()
    {
        isTutorialMap = false;
        Clear();
    }

    public void OnLevelTapped()
    {
        if (!isTutorialMap) return;
        if (currentStep == (int)MapLesson.Upgrade) FinishTutorial(MapKeys.SecondVisit);
        else if (currentStep == (int)MapLesson.TapLevel) Dismiss();
    }

    protected override void Build()
    {
        Node.Stretched().Add(overlay);
        overlay.Node.Add(cover).Clicked += OnTap;
        overlay.Subjects = lesson =>
        {
            lesson.KeepInView(step?.Subject?.Invoke());
            lesson.KeepInView(extra);
            // The level to play next is where the player looks on the map, whatever the step is about.
            lesson.KeepInView(LoadData.instance?.grid?.ButtonOf(GameConstan.GetLevelOpen())?.Node);
            // What the strip still waits for, offline: its kitchen cannot be played until then.
            lesson.KeepInView(LoadData.instance?.grid?.processABundle);
        };
    }

    protected override void OnCreate() => (instance, isTutorialMap) = (this, false);
    // A popup builds its parts as it opens, so what a step points at may arrive a few frames after the step.
    protected override void OnUpdate()
    {
        if (step is { Points: true } && target is null && isTutorialMap && FindTarget() is not null) Aim();
        FollowTarget();
    }
    protected override void OnDestroy() => isTutorialMap = false;

    void OnTap()
    {
        SoundManager.instance.SoundButtonClick();
        if (step?.OnTap is { } handler) handler(this);
        else Dismiss();
    }

    Node? FindTarget() => step?.Target?.Invoke() is { ActiveInTree: true } shown ? shown : null;

    void Aim()
    {
        target = FindTarget();
        cover.SetActive(step is { Points: true, OnTap: not null } && target is not null);
        FollowTarget();
        if (!step!.Points || target is null) overlay.Explain(target, step.Text, OnTap);
        else overlay.Point(cover.Active ? cover : target, step.Text);
    }

    void FollowTarget()
    {
        if (target is null) return;
        Rect area = target.WorldBounds;
        (cover.WorldPosition, cover.Size) = (area.Center, Vector2.Max(area.Size, SmallestTarget));
    }

    void Clear()
    {
        overlay.Hide();
        extra?.Hidden().Destroy();
        (target, extra) = (null, null);
    }
}
