namespace Brasko.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>A window on a larger node, which follows drag and wheel along one axis and glides to a stop.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    const float UnitsPerNotch = 110;
    const float Friction = 5;

    /// <summary>How quickly the view closes on its place of rest: most of the way in a fifth of a second.</summary>
    const float RestPull = 12;

    readonly Axis axis;
    float velocity, draggedThisFrame;
    bool isDragged, movedByPlayer;
    float? rest;

    public ScrollView(Axis axis, Node content) : base("ScrollView")
    {
        (this.axis, Content, ClipsChildren) = (axis, content, true);
        content.Anchor = content.Pivot = axis == Axis.Horizontal ? Anchors.Left : Anchors.Top;
        Add(content);
        Attach(new Ticker(Glide));
    }

    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>
    /// Where the view is to come to rest, from where the player's drag or wheel left it; it then glides there. Code that
    /// sets the offset puts it where it likes.
    /// </summary>
    public Func<float, float>? RestAt { get; set; }

    /// <summary>Whether the player may scroll; code always can.</summary>
    public bool Scrollable { get; set; } = true;

    public float MaxOffset => Math.Max(0, Along(Content.Size * Content.Scale) - Along(Size));

    /// <summary>How far the view has moved from the content's left or top end.</summary>
    public float Offset
    {
        get => axis == Axis.Horizontal ? -Content.X : Content.Y;
        set
        {
            (velocity, movedByPlayer, rest) = (0, false, null);
            MoveView(value);
        }
    }

    /// <summary>The offset that brings a node of the content as near the middle as it can come.</summary>
    public float OffsetOf(Node node) =>
        Math.Clamp(Offset + Forward(ToLocal(node.WorldBounds.Center) - Bounds.Center), 0, MaxOffset);

    public void CenterOn(Node node) => Offset = OffsetOf(node);

    protected internal override bool TakesTapAt(Vector2 local) => Bounds.Contains(local);

    protected override void OnChildrenChanged() => MoveView(Offset);

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (!Scrollable) return;
        (isDragged, movedByPlayer, rest) = (true, true, null);
        draggedThisFrame -= Forward(delta);
        MoveView(Offset - Forward(delta));
    }

    void IDragHandler.OnDragEnd() => isDragged = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (!Scrollable) return;
        velocity -= notches * UnitsPerNotch * Friction;
        (movedByPlayer, rest) = (true, null);
    }

    float Along(Vector2 size) => axis == Axis.Horizontal ? size.X : size.Y;
    float Forward(Vector2 delta) => axis == Axis.Horizontal ? delta.X : -delta.Y;

    void MoveView(float offset)
    {
        offset = Math.Clamp(offset, 0, MaxOffset);
        if (offset == Offset) return;
        if (axis == Axis.Horizontal) Content.X = -offset;
        else Content.Y = offset;
        Scrolled?.Invoke();
    }

    void Glide()
    {
        float seconds = Time.UnscaledDelta;
        if (seconds <= 0) return;
        if (isDragged) velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.5f);
        else if (Input.IsPointerDown || Math.Abs(velocity) < 5) velocity = 0;
        else
        {
            float remaining = MathF.Exp(-Friction * seconds);
            MoveView(Offset + velocity * (1 - remaining) / Friction);
            velocity *= remaining;
        }
        draggedThisFrame = 0;
        if (!isDragged && !Input.IsPointerDown && velocity == 0) ComeToRest(seconds);
    }

    void ComeToRest(float seconds)
    {
        if (movedByPlayer)
        {
            movedByPlayer = false;
            rest = RestAt?.Invoke(Offset);
        }
        if (rest is not { } place) return;
        if (Math.Abs(place - Offset) < 0.5f)
        {
            MoveView(place);
            rest = null;
        }
        else MoveView(float.Lerp(Offset, place, 1 - MathF.Exp(-RestPull * seconds)));
    }
}
