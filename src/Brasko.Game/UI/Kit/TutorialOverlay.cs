namespace Brasko.Game.UI;

/// <summary>One lesson at a time: all but the target is dimmed and blocked, a hand points, the chef says a sentence.</summary>
public sealed class TutorialOverlay : Component
{
    const float BubbleDistance = 135, HandLength = 130, SmallestTarget = 56;

    /// <summary>
    /// Taps this close together are one run of taps. A sentence that opens in the middle of a run is not dismissed by the
    /// run's next taps for a moment, or a player busy at the counter would lose it unread.
    /// </summary>
    const double RunOfTaps = 0.4, ReadingMoment = 0.4;

    static readonly List<TutorialOverlay> showing = [];

    readonly Spotlight spotlight = new Spotlight().Tinted(Palette.Backdrop.WithAlpha(0.62f));
    readonly PointingHand hand = new();
    readonly Caption hint = Labels.Title("ui.tap_to_continue", 22, 420).At(95, -112);
    Func<Rect?> target = () => null;
    Action? onTap;
    double shownAt, pressBeforeShown;

    /// <summary>The lesson that the player sees now, if any.</summary>
    public static TutorialOverlay? Topmost => showing.LastOrDefault();

    public ChefBubble Bubble { get; } = new("");

    /// <summary>The node that the player is asked to tap, while there is one.</summary>
    public Node? Target { get; private set; }

    /// <summary>Only the target takes taps. The light follows it as it moves. An empty text leaves out the chef.</summary>
    public void Point(Node node, Phrase text) => Present(() => AreaOf(node), text, null, node);

    /// <summary>Only this area of the screen takes taps.</summary>
    public void Point(Rect area, Phrase text) => Present(() => area, text, null, null);

    /// <summary>Lights up a node, or nothing, and waits for a tap anywhere (on "Spotlight").</summary>
    public void Explain(Node? node, Phrase text, Action onTap) =>
        Present(() => node is null ? null : AreaOf(node), text, onTap, null);

    /// <summary>Lights up a node, or nothing, while the player only waits: nothing takes taps.</summary>
    public void Watch(Node? node, Phrase text)
    {
        Present(() => node is null ? null : AreaOf(node), text, null, null);
        spotlight.LetsTapsThrough = false;
        hand.Hide();
    }

    public void Hide()
    {
        Target = null;
        Node.Hide();
    }

    protected override void Build()
    {
        Node.Stretched().Hidden().Add(spotlight.Stretched(), Bubble.Holding(hint), hand);
        spotlight.Attach(new TapArea()).Clicked += () =>
        {
            bool isStrayTap = shownAt - pressBeforeShown < RunOfTaps && Input.LastPressAt - shownAt < ReadingMoment;
            if (!isStrayTap) onTap?.Invoke();
        };
    }

    protected override void OnEnable() => showing.Add(this);
    protected override void OnDisable() => showing.Remove(this);
    protected override void OnUpdate() => Follow();

    static Rect AreaOf(Node node) => node.WorldBounds.Union(Rect.Around(node.WorldBounds.Center, new Vector2(SmallestTarget)));

    void Present(Func<Rect?> area, Phrase text, Action? tapped, Node? node)
    {
        (target, onTap, Target) = (area, tapped, node);
        (shownAt, pressBeforeShown) = (Time.UnscaledNow, Input.LastPressAt);
        spotlight.LetsTapsThrough = tapped is null;
        spotlight.Get<TapArea>()!.Enabled = tapped is not null;
        hand.SetActive(tapped is null);
        hint.SetActive(tapped is not null);
        Bubble.Caption.Phrase = text;
        Bubble.Shown(Bubble.Caption.Text != "").Scaled(0.7f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
        Layers.Raise(Node);
        Node.Show();
        Follow();
    }

    void Follow()
    {
        spotlight.Window = target();
        if (spotlight.Window is not { } window)
        {
            Bubble.WorldPosition = new Vector2(0, -120);
            return;
        }
        Vector2 room = Screen.Size / 2, center = window.Center;

        // Near the lower or right edge the hand comes from the other side, to stay on the screen.
        bool fromAbove = center.Y - HandLength < -room.Y;
        hand.WorldPosition = center;
        hand.Scale = new Vector2(center.X + HandLength > room.X ? -1 : 1, fromAbove ? -1 : 1);

        float y = center.Y < 0
            ? Math.Max(window.Max.Y, fromAbove ? center.Y + HandLength : window.Max.Y) + BubbleDistance
            : Math.Min(window.Min.Y, center.Y - HandLength) - BubbleDistance;
        Vector2 reach = room - Bubble.Size / 2 - new Vector2(16, 28);
        if (IsInPopup(center)) y = EdgeAwayFrom(window, fromAbove, reach.Y) ?? y;
        Bubble.WorldPosition = Vector2.Clamp(new Vector2(center.X / 2, y), -reach, reach);
    }

    static bool IsInPopup(Vector2 point)
    {
        foreach (Popup popup in Popup.Open)
            if (popup.panelObject.WorldBounds.Contains(point)) return true;
        return false;
    }

    /// <summary>
    /// In a popup, the middle holds what the lesson talks about, so the chef speaks from the screen's edge across from the
    /// target, over the title or the frame, as long as the target and the hand stay clear.
    /// </summary>
    float? EdgeAwayFrom(Rect window, bool handFromAbove, float reach)
    {
        float half = Bubble.Size.Y / 2;
        if (window.Center.Y < 0)
        {
            float top = window.Max.Y + (handFromAbove ? HandLength : 0);
            return top < reach - half ? reach : null;
        }
        float bottom = window.Min.Y - (handFromAbove ? 0 : HandLength);
        return bottom > -reach + half ? -reach : null;
    }
}
