namespace Brasko.Game.UI;

/// <summary>Shrinks its node a little for as long as it is pressed.</summary>
public abstract class TapSquash(float pressedScale) : Component, IPointerHandler
{
    public const float Seconds = 0.2f;

    protected Tween? Return { get; private set; }

    bool IPointerHandler.WantsTaps => false;

    void IPointerHandler.OnPointerDown() => Node.ScaleTo(pressedScale, Seconds).Unscaled();
    void IPointerHandler.OnPointerUp() => Return = Node.ScaleTo(1, Seconds).Unscaled();
}
