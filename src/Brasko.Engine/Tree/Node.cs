namespace Brasko.Engine;

/// <summary>
/// One object of the scene tree. A tree is inert while it is being built; its components come to life when it is added
/// to a live parent.
/// </summary>
public partial class Node : IMortal, ITweenSource
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public Node(string name = "", params IEnumerable<Node?> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>This node's own switch. See <see cref="ActiveInTree"/> for whether it really shows.</summary>
    public bool Active { get; private set; } = true;
    public bool ActiveInTree { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal static Node CreateRoot() => new("Root") { isRoot = true, ActiveInTree = true, Size = Screen.Size };

    /// <summary>Adds a child on top of its siblings and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds children in order; null entries are skipped, for parts that are only sometimes there.</summary>
    public void Add(IEnumerable<Node?> nodes)
    {
        foreach (Node? child in nodes) child?.SetParent(this);
    }

    public void Add(Node? first, Node? second, params IEnumerable<Node?> more) => Add([first, second, .. more]);

    public void Add(Component component) => Spawn(component);

    /// <summary>Adds a component on a node of its own as a child, and returns the component.</summary>
    public T Spawn<T>(T component) where T : Component
    {
        component.Node.SetParent(this);
        return component;
    }

    /// <summary>Puts a component on this very node and returns the component.</summary>
    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.Bind(this);
        component.Refresh();
        return component;
    }

    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed) return;
        Vector2 world = keepWorldPosition ? WorldPosition : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        FollowParentSize();
        parent.OnChildrenChanged();
        if (keepWorldPosition) WorldPosition = world;
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.OnChildrenChanged();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);
    public void SendToBack() => SetSiblingIndex(0);

    public void SetActive(bool active)
    {
        if (Active == active || IsDestroyed) return;
        Active = active;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => LifeCycle.MarkForDestruction(this);

    /// <summary>Hides the children at once, so that a layout closes up, and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (Node child in children.ToArray())
        {
            child.Hide();
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    /// <summary>A child was added, removed, reordered, shown, hidden or resized.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Detach();
        RefreshActivity();
        Node[] doomed = [.. SelfAndDescendants()];
        foreach (Node node in doomed)
            foreach (Component component in node.components.ToArray()) component.DestroyNow();
        foreach (Node node in doomed) node.IsDestroyed = true;
    }

    internal void Remove(Component component) => components.Remove(component);

    void Detach()
    {
        Node? former = Parent;
        Parent = null;
        former?.children.Remove(this);
        former?.OnChildrenChanged();
    }

    // The whole subtree learns its new state before any callback runs, so callbacks see a consistent tree.
    void RefreshActivity()
    {
        if (ActiveInTree == ShouldBeActive) return;
        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (Component component in affected) component.Refresh();
    }

    bool ShouldBeActive => Active && (isRoot || Parent is { ActiveInTree: true });

    void SpreadActivity(List<Component> affected)
    {
        if (ActiveInTree == ShouldBeActive) return;
        ActiveInTree = ShouldBeActive;
        affected.AddRange(components);
        foreach (Node child in children) child.SpreadActivity(affected);
    }
}
