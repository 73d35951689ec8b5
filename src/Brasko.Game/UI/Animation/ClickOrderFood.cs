namespace Brasko.Game.UI;

/// <summary>A squash and return after a completed click.</summary>
public sealed class ClickOrderFood : Component, IPointerHandler
{
    bool IPointerHandler.WantsTaps => false;

    void IPointerHandler.OnPointerClick() =>
        Node.ScaleTo(0.95f, TapSquash.Seconds).Then().ScaleTo(1, TapSquash.Seconds).Unscaled();
}
