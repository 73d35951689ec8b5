using System.Globalization;

namespace Brasko.Game.UI;

/// <summary>
/// A panel over a dimmed backdrop that swallows taps. It opens, on top of everything, whenever its node is shown, and
/// animates also while the game is paused.
/// </summary>
public abstract class Popup : Component, IRefusesTaps
{
    const float Gap = 16;

    // Real seconds for a player who was tapping the scene to notice a popup that opened by itself, and stop.
    const float SettleSeconds = 0.4f;

    // A player in a rush notices such a popup about half a second after it appears, and needs another moment to stop.
    const float WeightySeconds = 1;

    const float OpeningSeconds = GameSupportUI.timeStart + GameSupportUI.timeStart2;

    // A popup that comes up this soon after a press came up on the player's tap.
    const float TapSeconds = 1;

    // How far a growing panel has to have come before its buttons lie about where they will stay.
    const float NearlyOpen = 0.95f;

    // How far the backdrop has faded by the time the closing popup goes.
    const float ClosingFade = 0.2f;

    static readonly List<Popup> open = [];

    // Inside a call that opens popups on its own, such as the map's choice of what to show next.
    static int openingByItself;
    bool isGuarded;

    // Where the finger was when its tap opened the popup: the next tap of its rush lands there unread.
    Vector2? openingTap;

    readonly List<Node> arriving = [];

    // The buttons that wait longer than the rest, each with the moment it came into full view (NaN while it is not).
    readonly List<(KitButton Button, double InViewSince)> weighty = [];

    // Those that have woken, so that a look for buttons built late does not hold them again.
    readonly HashSet<KitButton> woken = [];

    // Until the popup has finished opening, the buttons that it builds as it opens are held as those it was built with.
    Tween? opening;

    // Whether the finger that may have been tapping the scene has stopped since the popup opened.
    Rush? rush;
    double openedAt;

    /// <summary>After the closing animation.</summary>
    public event Action? Closed;

    public static IReadOnlyList<Popup> Open => open;

    /// <summary>Larger than the screen, so that it covers it from under any parent.</summary>
    public Box imgBlack { get; } = new Box(Palette.Backdrop).Named("Backdrop").Sized(Screen.Size * 3);
    public Node panelObject { get; private set; } = null!;
    public bool IsClosing { get; private set; }

    // A button held while hidden, as a video's while a free turn is offered, holds nothing that the player could tap.
    TapRefusal? IRefusesTaps.Refusal =>
        IsClosing ? Refusals.Closing : arriving.Count > 0 || weighty.Exists(held => held.Button.ActiveInTree)
            ? Refusals.Hold : Refusals.PopupInFront;

    /// <summary>Whether closing only hides the popup, to be shown again. Otherwise it is destroyed.</summary>
    protected virtual bool KeptWhenClosed => false;
    protected virtual bool ClosesOnBackdrop => false;
    protected virtual float BackdropAlpha => GameSupportUI.fadeAmount;

    /// <summary>What a player aims at in the popup: where a tap is held once the popup has gone by itself.</summary>
    protected virtual Node Place => panelObject;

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

    /// <summary>
    /// Closes a popup that goes of itself, as a toast when its time is up, perhaps from under a finger on its way to it: a
    /// tap where it lay is held until the finger has stopped since.
    /// </summary>
    protected void GoByItself(Action? then = null)
    {
        Rect place = Place.WorldBounds;
        Close(() =>
        {
            HeldPlace.Leave(place);
            then?.Invoke();
        });
    }

    /// <param name="then">Runs when the popup has gone. A popup that is already closing ignores the call.</param>
    /// <param name="silently">Leaves out the close sound, for a caller that plays a sound of its own.</param>
    public void Close(Action? then, bool silently = false)
    {
        if (IsClosing || !Node.ActiveInTree) return;
        IsClosing = Node.Inert = true;
        // The backdrop fades with the panel, and so stays in view, and shields the scene, until the popup has gone: what
        // is not drawn takes no tap.
        imgBlack.KillTweens();
        imgBlack.FadeTo(BackdropAlpha * ClosingFade, GameSupportUI.timeClose).Unscaled();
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

    /// <summary>What the close button commits the player to, as <see cref="Dismiss"/> decides.</summary>
    protected virtual ButtonKind DismissKind => ButtonKind.Plain;

    /// <summary>
    /// How long a button of a popup that opened by itself still takes no tap once the popup, and any part round it that
    /// grows in later, is in full view.
    /// </summary>
    static float HeldInView(ButtonKind kind) => kind switch
    {
        ButtonKind.Spends or ButtonKind.Leaves => WeightySeconds,
        _ => 0,
    };

    /// <summary>The frame round a column of content, with a close button. An empty title leaves out the ribbon.</summary>
    protected Frame Panel(Phrase title, float width, params IEnumerable<Node?> content) =>
        new Frame(title, width, Dismiss, Gap, content).Set(frame => frame.CloseButton.Kind = DismissKind);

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
        SubdueWhatLiesUnder();
        Layers.Raise(Node);
        imgBlack.Alpha = 0;
        imgBlack.FadeTo(BackdropAlpha, GameSupportUI.timeFade).Unscaled();
        Tween opened = opening = GameSupportUI.AnimateOpen(panelObject, OpeningScale);
        isGuarded = OpensByItself || openingByItself > 0 || Rush.RunsOn;
        openingTap = !isGuarded && Time.UnscaledNow - Input.LastPressAt < TapSeconds ? Input.Pointer : null;
        openedAt = Time.UnscaledNow;
        if (isGuarded) Run(HoldTaps(Node, Wait.Until(() => !opened.IsPlaying)));
        rush = isGuarded || openingTap is not null ? new Rush() : null;
        SoundManager.instance.SoundButtonClick();
        OnOpen();

        // What it holds is what it shows, however late built: a popup may build its parts anew as it opens, as the daily
        // bonus builds its pack's card. Of a popup that the player's own tap opened, only what would spend or leave under
        // that tap waits, as all of it does in one that came up by itself.
        if (rush is null) return;
        FindWeighty(Node);
        Run(HoldWeighty());
    }

    /// <summary>
    /// For the developer's journal, of a tap that a button which spends or leaves took here: how long after the popup came up
    /// by itself, or in a rush, and whether the finger had stopped to look since, as it must have. A popup that the player's
    /// own tap opened notes nothing.
    /// </summary>
    internal string? NoteOfWeightyTap() => rush is null || !isGuarded ? null : string.Create(CultureInfo.InvariantCulture,
        $"{WeightyNote} {Time.UnscaledNow - openedAt:0.00} s before, {(rush.HasLooked ? AfterALook : WithinTheRush)}");

    /// <summary>How the journal notes such a tap; the time since the popup came up, and whether after a look, follow.</summary>
    public const string WeightyNote = "spent or left in a popup that came up by itself";
    public const string AfterALook = "after a look", WithinTheRush = "within the rush";

    /// <summary>The layers of the screen that hold no open popup lie under a backdrop, and their decoration may rest.</summary>
    static void SubdueWhatLiesUnder()
    {
        foreach (Node layer in Scenes.Canvas.Children)
            layer.IsSubdued = open.Count > 0 && !open.Exists(popup => popup.Node.IsInside(layer));
    }

    protected sealed override void OnDisable()
    {
        open.Remove(this);
        if (isGuarded) Rush.PopupWent();
        SubdueWhatLiesUnder();
        foreach (Node part in arriving) part.Inert = false;
        foreach ((KitButton button, _) in weighty) Wake(button, fades: false);
        arriving.Clear();
        weighty.Clear();
        woken.Clear();
        OnHidden();
    }

    // The routine stops when the popup is hidden, which lets go of its parts; the popup itself is inert while it closes.
    IEnumerable<Wait> HoldTaps(Node part, Wait arrival)
    {
        part.Inert = true;
        arriving.Add(part);
        yield return Wait.RealSeconds(SettleSeconds);
        yield return arrival;
        part.Inert = part == Node ? IsClosing : IsWeighty(part);
        arriving.Remove(part);
    }

    void FindWeighty(Node node)
    {
        if (node is KitButton button && HeldInView(button.Kind) > 0 && !woken.Contains(button) && !IsWeighty(button)
            && LiesUnderTheOpeningTap(button))
        {
            weighty.Add((button, double.NaN));
            (button.Alpha, button.Inert) = (Rush.WakingAlpha, true);
            Rush.Hold(button, holds: true);
        }
        for (int i = 0; i < node.Children.Count; i++) FindWeighty(node.Children[i]);
    }

    // A button shows as waking while it is held, so that a tap it refuses is seen to be early.
    static void Wake(KitButton button, bool fades)
    {
        button.Inert = false;
        Rush.Hold(button, holds: false);
        if (fades) button.FadeTo(1, Rush.WakeSeconds).Unscaled();
        else button.Alpha = 1;
    }

    // Once the panel has grown to about its size, so that a button that only sweeps past the finger is not held.
    bool LiesUnderTheOpeningTap(Node button) => openingTap is not { } tap
        || (panelObject.Scale.X >= NearlyOpen && button.WorldBounds.Contains(tap));

    bool IsWeighty(Node node)
    {
        for (int i = 0; i < weighty.Count; i++)
            if (weighty[i].Button == node) return true;
        return false;
    }

    // Shown, and neither the popup nor any part round the button is still on its way in.
    bool IsInFullView(Node button)
    {
        if (!button.ActiveInTree) return false;
        for (int i = 0; i < arriving.Count; i++)
            if (button.IsInside(arriving[i])) return false;
        return true;
    }

    // Each frame, since a button may be shown, or hidden again, at any moment, and a pause may come between any two taps.
    // A button takes taps once it has been in full view for its hold and the finger has stopped to look since the popup
    // opened.
    IEnumerable<Wait> HoldWeighty()
    {
        while (weighty.Count > 0 || opening is { IsPlaying: true })
        {
            if (opening is { IsPlaying: true }) FindWeighty(Node);
            double now = Time.UnscaledNow;
            bool hasLooked = rush!.HasLooked;
            for (int i = weighty.Count - 1; i >= 0; i--)
            {
                (KitButton button, double since) = weighty[i];
                since = !IsInFullView(button) ? double.NaN : double.IsNaN(since) ? now : since;
                if (hasLooked && now - since >= HeldInView(button.Kind))
                {
                    Wake(button, fades: true);
                    weighty.RemoveAt(i);
                    woken.Add(button);
                }
                else (weighty[i], button.Inert) = ((button, since), true);
            }
            yield return Wait.Frame;
        }
    }
}
