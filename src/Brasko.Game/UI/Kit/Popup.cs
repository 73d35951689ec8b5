namespace Brasko.Game.UI;

/// <summary>
/// A panel over a dimmed backdrop that swallows taps. It opens, on top of everything, whenever its node is shown, and
/// animates also while the game is paused.
/// </summary>
public abstract class Popup : Component
{
    const float Gap = 16;

    // Real seconds for a player who was tapping the scene to notice a popup that opened by itself, and stop.
    const float SettleSeconds = 0.4f;

    const float OpeningSeconds = GameSupportUI.timeStart + GameSupportUI.timeStart2;

    static readonly List<Popup> open = [];

    // Inside a call that opens popups on its own, such as the map's choice of what to show next.
    static int openingByItself;
    bool isGuarded;

    readonly List<Node> arriving = [];

    /// <summary>After the closing animation.</summary>
    public event Action? Closed;

    public static IReadOnlyList<Popup> Open => open;

    /// <summary>Larger than the screen, so that it covers it from under any parent.</summary>
    public Box imgBlack { get; } = new Box(Palette.Backdrop).Named("Backdrop").Sized(Screen.Size * 3);
    public Node panelObject { get; private set; } = null!;
    public bool IsClosing { get; private set; }

    /// <summary>Whether closing only hides the popup, to be shown again. Otherwise it is destroyed.</summary>
    protected virtual bool KeptWhenClosed => false;
    protected virtual bool ClosesOnBackdrop => false;
    protected virtual float BackdropAlpha => GameSupportUI.fadeAmount;

    /// <summary>The scale that the panel grows from.</summary>
    protected virtual float OpeningScale => 0;

    /// <summary>
    /// It opens without a tap, perhaps under a finger that is still tapping the scene, so it takes no tap until it has
    /// finished opening and has been up for a moment.
    /// </summary>
    protected virtual bool OpensByItself => false;

    /// <summary>Runs a step that may open a popup without a tap, which then settles before it takes one.</summary>
    public static void OpenByItself(Action open)
    {
        openingByItself++;
        try { open(); }
        finally { openingByItself--; }
    }

    public void Close() => Close(null);

    /// <param name="then">Runs when the popup has gone. A popup that is already closing ignores the call.</param>
    /// <param name="silently">Leaves out the close sound, for a caller that plays a sound of its own.</param>
    public void Close(Action? then, bool silently = false)
    {
        if (IsClosing || !Node.ActiveInTree) return;
        IsClosing = Node.Inert = true;
        imgBlack.KillTweens();
        imgBlack.Alpha = 0;
        if (!silently) SoundManager.instance.SoundButtonClosed();
        OnClosing();
        GameSupportUI.AnimateClose(panelObject).OnComplete(() =>
        {
            Node.Hide();
            if (!KeptWhenClosed) Node.Destroy();
            OnClosed();
            Closed?.Invoke();
            then?.Invoke();
        });
    }

    /// <summary>Builds the panel, once.</summary>
    protected abstract Node Content();

    /// <summary>Grows a part in after the panel.</summary>
    protected void PopIn(Node part, float after = 0)
    {
        part.PopIn(after);
        Arrives(part, Wait.RealSeconds(after + OpeningSeconds));
    }

    /// <summary>In a popup that opens by itself, a part that comes later takes no tap until it has arrived.</summary>
    protected void Arrives(Node part, Wait arrival)
    {
        if (isGuarded) Run(HoldTaps(part, arrival));
    }

    /// <summary>Each time the popup is shown.</summary>
    protected virtual void OnOpen() { }
    protected virtual void OnClosing() { }
    protected virtual void OnClosed() { }

    /// <summary>The popup no longer shows, whether it was closed, hidden or went with its scene.</summary>
    protected virtual void OnHidden() { }

    /// <summary>What the close button and the backdrop do.</summary>
    protected virtual void Dismiss() => Close();

    /// <summary>The frame round a column of content, with a close button. An empty title leaves out the ribbon.</summary>
    protected Frame Panel(Phrase title, float width, params IEnumerable<Node?> content) =>
        new(title, width, Dismiss, Gap, content);

    protected static Frame PanelWithoutClose(Phrase title, float width, params IEnumerable<Node?> content) =>
        new(title, width, null, Gap, content);

    protected sealed override void Build()
    {
        Node.Stretched().Add(imgBlack);
        panelObject = Node.Add(Content());
        if (ClosesOnBackdrop) imgBlack.OnTap(Dismiss);
    }

    protected sealed override void OnEnable()
    {
        IsClosing = Node.Inert = false;
        open.Add(this);
        Layers.Raise(Node);
        imgBlack.Alpha = 0;
        imgBlack.FadeTo(BackdropAlpha, GameSupportUI.timeFade).Unscaled();
        Tween opening = GameSupportUI.AnimateOpen(panelObject, OpeningScale);
        isGuarded = OpensByItself || openingByItself > 0;
        if (isGuarded) Run(HoldTaps(Node, Wait.Until(() => !opening.IsPlaying)));
        SoundManager.instance.SoundButtonClick();
        OnOpen();
    }

    protected sealed override void OnDisable()
    {
        open.Remove(this);
        foreach (Node part in arriving) part.Inert = false;
        arriving.Clear();
        OnHidden();
    }

    // The routine stops when the popup is hidden, which lets go of its parts; the popup itself is inert while it closes.
    IEnumerable<Wait> HoldTaps(Node part, Wait arrival)
    {
        part.Inert = true;
        arriving.Add(part);
        yield return Wait.RealSeconds(SettleSeconds);
        yield return arrival;
        part.Inert = part == Node && IsClosing;
        arriving.Remove(part);
    }
}
