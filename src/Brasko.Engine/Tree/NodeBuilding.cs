namespace Brasko.Engine;

/// <summary>Lets a layout read as one expression. Each method returns the node that it was called on.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Set(n => n.Name = name);
        public T At(float x, float y) => node.At(new Vector2(x, y));
        public T At(Vector2 position) => node.Set(n => n.Position = position);

        /// <summary>Places the node from a point of its parent's rectangle, such as a corner.</summary>
        public T At(Vector2 anchor, float x, float y) => node.Set(n => n.Anchor = anchor).At(x, y);

        public T Pivoted(Vector2 pivot) => node.Set(n => n.Pivot = pivot);
        public T Sized(float width, float height) => node.Sized(new Vector2(width, height));
        public T Sized(Vector2 size) => node.Set(n => n.Size = size);
        public T Scaled(float scale) => node.Scaled(scale, scale);
        public T Scaled(float x, float y) => node.Set(n => n.Scale = new Vector2(x, y));
        public T Rotated(float degrees) => node.Set(n => n.Rotation = degrees);
        public T Faded(float alpha) => node.Set(n => n.Alpha = alpha);
        public T Sorted(int order) => node.Set(n => n.SortingOrder = order);
        public T Stretched(float margin = 0) => node.Stretched(margin, margin);
        public T Stretched(float marginX, float marginY) => node.Set(n => n.StretchMargin = new Vector2(marginX, marginY));
        public T Floating() => node.Set(n => n.Floats = true);
        public T Clipped() => node.Set(n => n.ClipsChildren = true);
        public T IgnoringTaps() => node.Set(n => n.IgnoresTaps = true);
        public T Hidden() => node.Shown(false);
        public T Shown(bool shown) => node.Set(n => n.SetActive(shown));

        /// <summary>Adds children.</summary>
        public T Holding(params IEnumerable<Node?> children) => node.Set(n => n.Add(children));

        /// <summary>Attaches components.</summary>
        public T With(params IEnumerable<Component> components)
        {
            foreach (Component component in components) node.Attach(component);
            return node;
        }

        /// <summary>Runs the action when the node, or a picture inside it, is clicked.</summary>
        public T OnTap(Action action) => node.Set(n => (n.Get<TapArea>() ?? n.Attach(new TapArea())).Clicked += action);

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
