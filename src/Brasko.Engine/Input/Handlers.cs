namespace Brasko.Engine;

/// <summary>For a node or component that takes taps. It hears those on its own rectangle and on the pictures inside it.</summary>
public interface IPointerHandler
{
    /// <summary>Whether a tap would do something now; the cursor shows a hand while it does.</summary>
    bool WantsTaps => true;

    void OnPointerDown() { }
    void OnPointerUp() { }
    void OnPointerClick() { }
    void OnPointerEnter() { }
    void OnPointerExit() { }
}

/// <summary>Takes over a press that moves, anywhere inside its node. Such a press no longer clicks.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 delta);
    void OnDragEnd() { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
