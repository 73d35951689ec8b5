namespace Brasko.Game.Map;

// TODO(endless): a placeholder for what the map calls.
public sealed class PopupGoalEndless : Component
{
    public Node? PlayButton { get; }
    public void UpdateStatusUnlock() { }
}
