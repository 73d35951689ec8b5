using System.Globalization;

namespace Brasko.Game.UI;

/// <summary>One lesson at a time: all but the target is dimmed and blocked, a hand points, the chef says a sentence.</summary>
public sealed class TutorialOverlay : Component, IRefusesTaps
{
    const float BubbleDistance = 135, HandLength = 130, SmallestTarget = 56;

    /// <summary>How far the light and its rim reach round the target.</summary>
    const float LitMargin = 24;

    /// <summary>
    /// Taps this close together are one run of taps. A sentence that opens in the middle of a run is not dismissed by the
    /// run's next taps for a moment, or a player busy at the counter would lose it unread.
    /// </summary>
    const double RunOfTaps = 0.4, ReadingMoment = 0.4;

    /// <summary>How long a lesson that opens by itself takes no tap at all, whatever the player was doing.</summary>
    const double SettleSeconds = 0.4;

    static readonly List<TutorialOverlay> showing = [];

    readonly Spotlight spotlight = new Spotlight().Tinted(Palette.Backdrop.WithAlpha(0.62f));
    readonly PointingHand hand = new();
    readonly ChefPlacement placement = new();
    readonly Caption hint = Labels.Title("ui.tap_to_continue", 22, 420).At(95, -112);
    Func<Rect?> target = () => null;
    Action? onTap, onHand;
    double shownAt, pressBeforeShown, settledAt = double.NegativeInfinity, hiddenAt = double.NaN;
    bool targetActs, isTargetPressed, wasSettling;

    // Whether the finger has stopped since the lesson came up by itself.
    Rush? rush;

    /// <summary>The lesson that the player sees now, if any.</summary>
    public static TutorialOverlay? Topmost => showing.LastOrDefault();

    public ChefBubble Bubble { get; } = new("");

    /// <summary>
    /// Names, on every frame, what the lesson speaks of besides its target (<see cref="KeepInView"/>), so that the chef
    /// leaves it in view.
    /// </summary>
    public Action<TutorialOverlay>? Subjects { get; set; }

    /// <summary>What every lesson in the open scene talks about, named as <see cref="Subjects"/> are.</summary>
    public static Action<TutorialOverlay>? SceneSubjects { get; set; }

    /// <summary>The node that the player is asked to tap, while there is one.</summary>
    public Node? Target { get; private set; }

    /// <summary>
    /// The lesson comes up by itself in the middle of play, perhaps under a finger that is busy at the counter, so no tap
    /// reaches it or its target for a moment after it opens, nor until the finger has stopped: a player who reads it
    /// pauses first. Every sentence that a tap anywhere dismisses is held so, the first and each that follows, for the
    /// next may come up after a kitchen action in the middle of a rush, or under the tap that dismissed the last. A step
    /// that only points at what to tap next is held only as the lesson's first: its tap does what the kitchen does.
    /// </summary>
    public bool OpensByItself { get; init; }

    bool IsSettling => Time.UnscaledNow < settledAt || IsRushing;

    bool IsRushing => rush is { HasPaused: false };

    TapRefusal? IRefusesTaps.Refusal => !Node.ActiveInTree ? null : IsSettling ? Refusals.LessonSettling : Refusals.Lesson;

    /// <summary>Only the target takes taps. The light follows it as it moves. An empty text leaves out the chef.</summary>
    public void Point(Node node, Phrase text) => Present(() => AreaOf(node), text, null, node);

    /// <summary>
    /// As <see cref="Point(Node, Phrase)"/>, and the pointing hand is a button too: a tap on any part of it does what a tap
    /// on the target does.
    /// </summary>
    public void Point(Node node, Phrase text, Action handTapped)
    {
        Point(node, text);
        onHand = handTapped;
        hand.IgnoresTaps = false;
    }

    /// <summary>Only this area of the screen takes taps.</summary>
    public void Point(Rect area, Phrase text) => Present(() => area, text, null, null);

    /// <summary>Lights up a node, or nothing, and waits for a tap anywhere (on "Spotlight").</summary>
    public void Explain(Node? node, Phrase text, Action onTap) =>
        Present(() => node is null ? null : AreaOf(node), text, onTap, null);

    /// <summary>
    /// Lights up a node whose tap the sentence asks for: that tap does what the node does, and then goes on, as a tap
    /// anywhere else does.
    /// </summary>
    public void Try(Node node, Phrase text, Action onTap)
    {
        Present(() => AreaOf(node), text, onTap, node);
        spotlight.LetsTapsThrough = targetActs = true;
        hand.Show();
    }

    /// <summary>Lights up a node, or nothing, while the player only waits: nothing takes taps.</summary>
    public void Watch(Node? node, Phrase text)
    {
        Present(() => node is null ? null : AreaOf(node), text, null, null);
        spotlight.LetsTapsThrough = false;
        hand.Hide();
    }

    /// <summary>The chef and its bubble keep clear of this node while it shows.</summary>
    public void KeepInView(Node? node)
    {
        if (node is not null) KeepClear(node, ChefPlacement.Rank.Named);
    }

    public void Hide()
    {
        if (Node.Active) hiddenAt = Time.UnscaledNow;
        (Target, isTargetPressed) = (null, false);
        Node.Hide();
    }

    protected override void Build()
    {
        Node.Stretched().Hidden().Add(spotlight.Stretched(), Bubble.Holding(hint), hand);
        spotlight.Attach(new TapArea()).Clicked += () =>
        {
            if (IsStrayTap())
            {
                TapJournal.Refuse(Refusals.LessonSettling);
                return;
            }
            NoteDismissed();
            onTap?.Invoke();
        };
        hand.OnTap(() =>
        {
            if (IsStrayTap()) TapJournal.Refuse(Refusals.LessonSettling);
            else onHand?.Invoke();
        });
    }

    /// <summary>
    /// For the developer's journal: the tap read the sentence and went on, after the sentence had shown for so long, as the
    /// journal's count of sentences dismissed too soon to be read takes it. A lesson whose lit part acts by itself calls it
    /// when that part is tapped.
    /// </summary>
    public void NoteDismissed() => TapJournal.Note(string.Create(CultureInfo.InvariantCulture,
        $"{DismissedNote} {Input.LastPressAt - shownAt:0.00} s"));

    /// <summary>How the journal notes a tap that dismissed a lesson; the time it had shown follows.</summary>
    public const string DismissedNote = "dismissed a lesson shown for";

    bool IsStrayTap() => shownAt - pressBeforeShown < RunOfTaps && Input.LastPressAt - shownAt < ReadingMoment;

    void NoteTargetPress()
    {
        bool isOnTarget = targetActs && Node.Active && spotlight.Window?.Contains(Input.Pointer) == true;
        if (!isOnTarget || IsSettling || IsStrayTap() || IsHeld(Input.NodeAt(Input.Pointer))) return;
        isTargetPressed = true;
        NoteDismissed();
    }

    // A target that holds its taps for now, as a popup's button that is still waking does, did nothing: the lesson stays.
    static bool IsHeld(Node? node) => node is not null && (node.Inert || IsHeld(node.Parent));

    protected override void OnEnable()
    {
        showing.Add(this);
        Input.AnyPress += NoteTargetPress;
    }

    protected override void OnDisable()
    {
        Rush.Hold(Node, holds: false);
        showing.Remove(this);
        Input.AnyPress -= NoteTargetPress;
    }

    // Taps come before updates, so the target has done its part by now.
    protected override void OnUpdate()
    {
        if (isTargetPressed)
        {
            isTargetPressed = false;
            onTap?.Invoke();
        }
        Settle();
        Follow();
    }

    static Rect AreaOf(Node node) => node.WorldBounds.Union(Rect.Around(node.WorldBounds.Center, new Vector2(SmallestTarget)));

    void Present(Func<Rect?> area, Phrase text, Action? tapped, Node? node)
    {
        (target, onTap, onHand, Target, targetActs, isTargetPressed) = (area, tapped, null, node, false, false);
        hand.IgnoresTaps = true;
        (shownAt, pressBeforeShown) = (Time.UnscaledNow, Input.LastPressAt);
        bool isNext = Node.Active || hiddenAt == shownAt;
        if (OpensByItself && (!isNext || tapped is not null)) (settledAt, rush) = (shownAt + SettleSeconds, new Rush());
        spotlight.LetsTapsThrough = tapped is null;
        spotlight.Get<TapArea>()!.Enabled = tapped is not null;
        hand.SetActive(tapped is null);
        hint.SetActive(tapped is not null);
        Bubble.Caption.Phrase = text;
        Bubble.Remeasure();
        Bubble.Shown(Bubble.Caption.Text != "").Scaled(0.7f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
        Layers.Raise(Node);
        Node.Show();
        Settle();
        placement.Restart();
        Follow();
    }

    // While it settles, its "Tap to continue" shows as waking, so that a tap it refuses is seen to be early.
    void Settle()
    {
        bool isSettling = IsSettling;
        spotlight.TakesEveryTap = Node.Inert = isSettling;
        Rush.Hold(Node, IsRushing);
        if (isSettling == wasSettling) return;
        wasSettling = isSettling;
        if (isSettling) hint.Alpha = Rush.WakingAlpha;
        else hint.FadeTo(1, Rush.WakeSeconds).Unscaled();
    }

    void Follow()
    {
        spotlight.Window = target();
        Vector2 preferred = new(0, -120);
        if (spotlight.Window is { } window)
        {
            Vector2 room = Screen.Size / 2, center = window.Center;

            // Near the lower or right edge the hand comes from the other side, to stay on the screen.
            bool fromAbove = center.Y - HandLength < -room.Y;
            hand.WorldPosition = center;
            hand.Scale = new Vector2(center.X + HandLength > room.X ? -1 : 1, fromAbove ? -1 : 1);

            float y = center.Y < 0
                ? Math.Max(window.Max.Y, fromAbove ? center.Y + HandLength : window.Max.Y) + BubbleDistance
                : Math.Min(window.Min.Y, center.Y - HandLength) - BubbleDistance;
            preferred = new Vector2(center.X / 2, y);
        }
        if (!Bubble.Active) return;
        if (spotlight.Window is { } lit) placement.Keep(lit.Inflate(LitMargin), ChefPlacement.Rank.Lit);
        if (hand.ActiveInTree) placement.Keep(hand.Reach, ChefPlacement.Rank.Lit);
        KeepPopupsInView();
        Subjects?.Invoke(this);
        SceneSubjects?.Invoke(this);
        (ChefBubble.Shape shape, Vector2 at) = placement.Choose(Bubble, preferred);
        if (shape != Bubble.Current) Bubble.Arrange(shape);
        Bubble.WorldPosition = at;
    }

    /// <summary>
    /// A popup's title and close button tell the player where they are and how to leave, so they stay in view. A lesson
    /// in a popup talks about what it holds, so the chef would rather cover what lies beside the popup, then its bare panel,
    /// than a part of its content.
    /// </summary>
    void KeepPopupsInView()
    {
        IReadOnlyList<Popup> open = Popup.Open;
        for (int i = 0; i < open.Count; i++)
        {
            Node panel = open[i].panelObject;
            if (!panel.ActiveInTree) continue;
            placement.Keep(panel.WorldBounds, ChefPlacement.Rank.Around);

            // A popup that brings its own chef: a second one over it would look like a mistake.
            Node whole = open[i].Node;
            for (int part = 0; part < whole.Children.Count; part++)
                if (whole.Children[part] is Image { Name: "Chef" } chef) KeepInView(chef);
            if (panel is Frame frame) KeepContentInView(frame);
            else
                for (int part = 0; part < panel.Children.Count; part++)
                    if (panel.Children[part] is Frame inner) KeepContentInView(inner);
                    else KeepPicturesAndWords(panel.Children[part]);
        }
    }

    void KeepContentInView(Frame frame)
    {
        KeepInView(frame.Ribbon);
        KeepInView(frame.CloseButton);
        KeepPicturesAndWords(frame);
    }

    /// <summary>The popup's words and pictures, not the panels and insets that they lie on, nor glows and rays.</summary>
    void KeepPicturesAndWords(Node node)
    {
        if (!node.Active) return;
        if (node is Label) KeepClear(node, ChefPlacement.Rank.Words);
        else if (node is Image { StretchMargin: null } and not { Floats: true, IgnoresTaps: true })
            KeepClear(node, ChefPlacement.Rank.Content);
        for (int i = 0; i < node.Children.Count; i++) KeepPicturesAndWords(node.Children[i]);
    }

    void KeepClear(Node node, ChefPlacement.Rank rank)
    {
        if (node.ActiveInTree) placement.Keep(node.WorldBounds, rank);
    }
}
