namespace Brasko.Engine;

public partial class Node
{
    /// <summary>The names from the scene's top down to this node, such as "Canvas/Panel/Grill".</summary>
    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public Node Child(int index) => children[index];

    /// <summary>A child by name, or a deeper one by "a/b", shown or hidden.</summary>
    public Node? Child(string path) => Follow(path, activeOnly: false);

    /// <summary>Like <see cref="Child(string)"/>, through shown nodes only.</summary>
    public Node? Find(string path) => Follow(path, activeOnly: true);

    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>This node, or its first component, as a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self) return self;
        foreach (Component component in components)
            if (component is T match) return match;
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeHidden = false) where T : class => AllInChildren<T>(includeHidden).FirstOrDefault();

    public IEnumerable<T> AllInChildren<T>(bool includeHidden = false) where T : class =>
        SelfAndDescendants(includeHidden).SelectMany(node => node.components.Prepend<object>(node).OfType<T>());

    /// <summary>In tree order.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeHidden = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                if (includeHidden || node.children[i].Active) pending.Push(node.children[i]);
        }
    }

    Node? Follow(string path, bool activeOnly)
    {
        Node? node = this;
        foreach (string name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name && (child.Active || !activeOnly));
        return node;
    }
}
