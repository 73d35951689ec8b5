namespace Brasko.Engine;

public enum Key { Escape, R }

/// <summary>The mouse as a finger, and the few keys. The host reports events; they reach the game in the next frame.</summary>
public static class Input
{
    enum Kind { Move, Down, Up, Wheel, Key }

    /// <summary>A reported event as plain data: the mouse reports one each frame that it moves.</summary>
    readonly record struct Event(Kind Kind, Vector2 Point = default, float Notches = 0, Key Key = default);

    static readonly Queue<Event> events = [];
    static readonly Stack<List<IPointerHandler>> spareLists = [];
    static readonly HashSet<Key> keysDown = [];
    static readonly DrawList targets = new();
    static Node? hovered, pressed;
    static IDragHandler? dragger;
    static Vector2 pressedAt;
    static bool isDragging, hasMoved;

    /// <summary>How far a press may move and still click.</summary>
    public static float DragThreshold { get; set; } = 10;
    public static Vector2 Pointer { get; private set; }
    public static bool IsPointerDown { get; private set; }

    /// <summary>The unscaled moment of the latest press.</summary>
    public static double LastPressAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Whether the pointer is over something that reacts to a tap.</summary>
    public static bool IsOverTarget => Reacts(hovered.IfAlive());

    /// <summary>Every press, wherever it lands.</summary>
    public static event Action? AnyPress;

    /// <summary>True during the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => keysDown.Contains(key);

    public static void ReportMove(Vector2 point) => events.Enqueue(new Event(Kind.Move, Point: point));
    public static void ReportDown() => events.Enqueue(new Event(Kind.Down));
    public static void ReportUp() => events.Enqueue(new Event(Kind.Up));
    public static void ReportWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, Notches: notches));
    public static void ReportKey(Key key) => events.Enqueue(new Event(Kind.Key, Key: key));

    /// <summary>The topmost node that stops a tap on this point.</summary>
    public static Node? NodeAt(Vector2 point)
    {
        targets.Collect(Scenes.Root);
        return targets.TopmostAt(point);
    }

    /// <summary>What is drawn over this point of the node, on top of it and no part of it, whether or not it stops taps.</summary>
    public static Node? DrawnOver(Node node, Vector2 point)
    {
        targets.Collect(Scenes.Root);
        return targets.TopmostDrawnOver(node, point);
    }

    /// <summary>
    /// Whether something under this node, were the node not there, would hear a tap on this point: the node then covers it.
    /// </summary>
    internal static bool Covers(Node node, Vector2 point)
    {
        targets.Collect(Scenes.Root);
        return targets.TopmostUnder(node, point, static under => HandlerNode(under) is not null) is not null;
    }

    /// <summary>
    /// For each point, whether something drawn under the node would hear a tap there: what a panel laid over the points keeps
    /// from the player, and what it leaves him where it lies on bare ground.
    /// </summary>
    public static void HeardUnder(Node node, ReadOnlySpan<Vector2> points, Span<bool> heard)
    {
        targets.Collect(Scenes.Root);
        Node?[] found = new Node?[points.Length];
        targets.TopmostUnder(node, points, found);
        for (int i = 0; i < points.Length; i++) heard[i] = HandlerNode(found[i]) is not null;
    }

    /// <summary>The node whose handlers would hear a tap on this point.</summary>
    public static Node? TargetAt(Vector2 point) => HandlerNode(NodeAt(point));

    /// <summary>Whether the node has a handler that would act on a tap now.</summary>
    public static bool Reacts(Node? node)
    {
        if (node is not { ActiveInTree: true } || IsInert(node)) return false;
        if (node is IPointerHandler { WantsTaps: true }) return true;
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is IPointerHandler { WantsTaps: true } and Component { IsRunning: true }) return true;
        return false;
    }

    internal static bool HasHandler(Node node)
    {
        if (node is IPointerHandler) return true;
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is IPointerHandler and Component { IsRunning: true }) return true;
        return false;
    }

    internal static void Dispatch()
    {
        keysDown.Clear();
        for (int due = events.Count; due > 0; due--) Guard.Run(events.Dequeue(), Handle);
    }

    static void Handle(Event happening)
    {
        switch (happening.Kind)
        {
            case Kind.Move: Move(happening.Point); break;
            case Kind.Down: Down(); break;
            case Kind.Up: Up(mayClick: true); break;
            case Kind.Wheel: Wheel(happening.Notches); break;
            case Kind.Key: keysDown.Add(happening.Key); break;
        }
    }

    /// <summary>Lets go of a press without a click, as when the window loses focus.</summary>
    internal static void Release() => Up(mayClick: false);

    internal static void Clear()
    {
        events.Clear();
        (hovered, pressed, dragger, IsPointerDown) = (null, null, null, false);
        LastPressAt = double.NegativeInfinity;
    }

    static void Move(Vector2 point)
    {
        Vector2 delta = point - Pointer;
        Pointer = point;
        Hover(TargetAt(point));
        hasMoved |= IsPointerDown && Vector2.Distance(point, pressedAt) > DragThreshold;
        if (dragger is null) return;
        if (isDragging) dragger.OnDrag(delta);
        else if (isDragging = hasMoved) dragger.OnDrag(point - pressedAt);
    }

    static void Hover(Node? target)
    {
        if (target == hovered) return;
        Send(hovered, static handler => handler.OnPointerExit());
        hovered = target;
        Send(hovered, static handler => handler.OnPointerEnter());
    }

    static void Down()
    {
        TapJournal.Open();
        Node? hit = NodeAt(Pointer);
        (IsPointerDown, isDragging, hasMoved, pressedAt, pressed) = (true, false, false, Pointer, HandlerNode(hit));
        dragger = hit is null || IsInert(hit) ? null : hit.GetInParents<IDragHandler>();
        Hover(pressed);
        LastPressAt = Time.UnscaledNow;
        Guard.RunEach(AnyPress);
        // A handler may hide its own node. What may be dragged, as the map, hears a press that nothing else does.
        bool heard = pressed is { ActiveInTree: true } || dragger is not null;
        Send(pressed, static handler => handler.OnPointerDown());
        TapJournal.Close(isPress: true, hit, pressed, heard);
    }

    static void Up(bool mayClick)
    {
        if (!IsPointerDown) return;
        TapJournal.Open(mayClick ? null : TapRefusal.NoFocus);
        (Node? target, IDragHandler? dragged, IDragHandler? mayDrag) = (pressed, isDragging ? dragger : null, dragger);
        (IsPointerDown, pressed, dragger) = (false, null, null);
        Node? hit = NodeAt(Pointer);
        // A finger that has not moved clicks what it pressed, whatever has grown or slid under it since: the player aimed
        // at that.
        bool clicks = mayClick && dragged is null && target is not null && (HandlerNode(hit) == target || Pointer == pressedAt);
        // A finger that moved off what it pressed, further than a click may move, dragged it: the player sees that it did
        // not click, whether or not anything under it scrolled. One that slipped off by a hair was let go elsewhere.
        bool drags = mayClick && !clicks && (dragged is not null || hasMoved && target is { ActiveInTree: true });
        if (target is { ActiveInTree: true } && !clicks && !drags && !TapJournal.PressWasTaken) TapJournal.Refuse(TapRefusal.Elsewhere);
        bool heard = target is { ActiveInTree: true };
        Send(target, static handler => handler.OnPointerUp());
        if (clicks) Send(target, static handler => handler.OnPointerClick());
        if (drags && TapJournal.PressWaits) TapJournal.Note("drag");
        if (dragged is not null)
        {
            // A drag of what lies under everything, as the map, is a drag, not a tap that something covered.
            if (target is null) heard = true;
            dragged.OnDragEnd();
        }
        // A tap, not a drag, on what lies under everything and only drags, as the map's ground: nothing there takes taps.
        else if (target is null && mayDrag is not null && mayClick) TapJournal.Refuse(TapRefusal.Nothing);
        TapJournal.Close(isPress: false, hit, target, heard);
    }

    static void Wheel(float notches)
    {
        if (NodeAt(Pointer) is { } hit && !IsInert(hit)) hit.GetInParents<IWheelHandler>()?.OnWheel(notches);
    }

    static Node? HandlerNode(Node? hit)
    {
        if (hit is null || IsInert(hit)) return null;
        while (hit is not null && !HasHandler(hit)) hit = hit.Parent;
        return hit;
    }

    static bool IsInert(Node? node) => node is not null && (node.Inert || IsInert(node.Parent));

    /// <summary>
    /// Tells the node and its running components. They are listed first, since a handler may change the components; a
    /// handler that sends again while they are being told gets a list of its own.
    /// </summary>
    static void Send(Node? node, Action<IPointerHandler> message)
    {
        if (node is not { ActiveInTree: true }) return;
        List<IPointerHandler> handlers = spareLists.TryPop(out List<IPointerHandler>? spare) ? spare : [];
        if (node is IPointerHandler self) handlers.Add(self);
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is IPointerHandler handler and Component { IsRunning: true }) handlers.Add(handler);
        foreach (IPointerHandler handler in handlers) Guard.Run(handler, message);
        handlers.Clear();
        spareLists.Push(handlers);
    }
}
