namespace Brasko.Engine;

/// <summary>Pointer events as plain events, for whatever needs no class of its own.</summary>
public sealed class TapArea : Component, IPointerHandler
{
    public event Action? Pressed, Released, Clicked;

    public void ClearListeners() => Pressed = Released = Clicked = null;

    void IPointerHandler.OnPointerDown() => Guard.RunEach(Pressed);
    void IPointerHandler.OnPointerUp() => Guard.RunEach(Released);
    void IPointerHandler.OnPointerClick() => Guard.RunEach(Clicked);
}
