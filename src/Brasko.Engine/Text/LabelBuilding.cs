namespace Brasko.Engine;

public static class LabelBuilding
{
    extension<T>(T label) where T : Label
    {
        /// <summary>Shrinks the text to fit, without wrapping.</summary>
        public T Within(float width, float height = 0) => label.Set(l => l.Limit = new Vector2(width, height));

        /// <summary>Wraps the text, and shrinks it when it would grow too tall or a word too wide.</summary>
        public T Wrapped(float width, float height = 0) => label.Set(l => l.Wraps = true).Within(width, height);

        public T Aligned(TextAlign align) => label.Set(l => l.Align = align);
        public T Outlined(Color color, float width) => label.Set(l => (l.OutlineColor, l.OutlineWidth) = (color, width));
        public T Shadowed(Color color, float drop) =>
            label.Set(l => (l.ShadowColor, l.ShadowOffset) = (color, new Vector2(0, -drop)));
    }
}
