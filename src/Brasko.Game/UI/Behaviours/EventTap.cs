namespace Brasko.Game.UI;

/// <summary>Tells the sushi kitchen's menu board that the player is busy, so that its hint waits again.</summary>
public sealed class EventTap : Component, IPointerHandler
{
    bool IPointerHandler.WantsTaps => false;

    void IPointerHandler.OnPointerDown() => TapMenu.intance?.timecount = 0;
}
