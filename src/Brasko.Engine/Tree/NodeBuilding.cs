namespace Brasko.Engine;

/// <summary>
/// Lets a layout read as one expression. Each method returns the node that it was called on. They set the property
/// directly rather than through <see cref="Set"/>, because some run every frame, where a closure would be garbage.
/// </summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        /// <summary>Places the node from a point of its parent's rectangle, such as a corner.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            node.Anchor = anchor;
            return node.At(x, y);
        }

        public T Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        public T Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public T Sized(Vector2 size)
        {
            node.Size = size;
            return node;
        }

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            node.Scale = new Vector2(x, y);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Sorted(int order)
        {
            node.SortingOrder = order;
            return node;
        }

        public T Stretched(float margin = 0) => node.Stretched(margin, margin);

        public T Stretched(float marginX, float marginY)
        {
            node.StretchMargin = new Vector2(marginX, marginY);
            return node;
        }

        public T Floating()
        {
            node.Floats = true;
            return node;
        }

        public T Clipped()
        {
            node.ClipsChildren = true;
            return node;
        }

        public T IgnoringTaps()
        {
            node.IgnoresTaps = true;
            return node;
        }

        public T Hidden() => node.Shown(false);

        public T Shown(bool shown)
        {
            node.SetActive(shown);
            return node;
        }

        /// <summary>Adds children.</summary>
        public T Holding(params IEnumerable<Node?> children)
        {
            node.Add(children);
            return node;
        }

        /// <summary>Attaches components.</summary>
        public T With(params IEnumerable<Component> components)
        {
            foreach (Component component in components) node.Attach(component);
            return node;
        }

        /// <summary>Runs the action when the node, or a picture inside it, is clicked.</summary>
        public T OnTap(Action action)
        {
            (node.Get<TapArea>() ?? node.Attach(new TapArea())).Clicked += action;
            return node;
        }

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
