namespace Brasko.Engine;

public partial class Node
{
    /// <summary>Where the pivot lies, counted from the anchor.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The point of the parent's rectangle that the position counts from.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>The point of this node's rectangle that it is placed by, turns round and scales from.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Lifts this subtree out of sibling order: higher orders draw later and take taps first. The scene is 0.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Cuts off whatever the children draw outside this node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Taps pass through this node and all below it.</summary>
    public bool IgnoresTaps { get; set; }

    /// <summary>This node and all below it still swallow taps, but no handler hears of them.</summary>
    public bool Inert { get; set; }

    /// <summary>
    /// It lies dimmed under something, such as a popup's backdrop: the endless motions of this node and all below it, and
    /// their particles, move a few times a second rather than in every frame, so that the picture under the backdrop
    /// seldom needs drawing again.
    /// </summary>
    public bool IsSubdued { get; set; }

    /// <summary>Whether it or a node above it is subdued.</summary>
    public bool IsSubduedInTree => IsSubdued || (Parent?.IsSubduedInTree ?? false);

    /// <summary>A row, column or grid leaves this child where it is.</summary>
    public bool Floats { get; set { field = value; Parent?.OnChildrenChanged(); } }

    /// <summary>When set, the node takes its parent's size, less this margin on each side.</summary>
    public Vector2? StretchMargin { get; set { field = value; FollowParentSize(); } }

    public Vector2 Size
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (Node child in children) child.FollowParentSize();
            OnResized();
            if (StretchMargin is null) Parent?.OnChildrenChanged();
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);
    public Rect WorldBounds => Bounds.Transform(WorldMatrix);

    /// <summary>The pivot on the logical screen.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix => Transforms.Compose(AnchorPoint + Position, Rotation, Scale);

    Vector2 AnchorPoint => Parent is null ? Vector2.Zero : (Anchor - Parent.Pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>
    /// Whether a tap on this point of the node's own space stops here. Pictures and nodes with a handler take taps.
    /// </summary>
    protected internal virtual bool TakesTapAt(Vector2 local) => Bounds.Contains(local) && Input.HasHandler(this);

    protected virtual void OnResized() { }

    void FollowParentSize()
    {
        if (StretchMargin is { } margin && Parent is not null) Size = Parent.Size - 2 * margin;
    }
}
