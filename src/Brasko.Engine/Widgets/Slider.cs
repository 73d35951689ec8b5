namespace Brasko.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along the node's width.</summary>
public class Slider : Node, IPointerHandler, IDragHandler
{
    readonly Image fill;
    readonly Node? handle;

    /// <param name="fill">Filled up to the value. The caller adds it, and the handle, where they belong in the picture.</param>
    public Slider(Image fill, Node? handle = null) : base("Slider")
    {
        (this.fill, this.handle) = (fill, handle);
        ShowValue();
    }

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (value == field) return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    protected override void OnResized() => ShowValue();

    void IPointerHandler.OnPointerDown() => FollowPointer();
    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer();

    void FollowPointer() => Value = (ToLocal(Input.Pointer).X - Bounds.Min.X) / Width;

    void ShowValue()
    {
        fill.Fill = Value;
        handle?.X = (Value - 0.5f) * Width;
    }
}
