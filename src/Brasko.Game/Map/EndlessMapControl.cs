/*
 * Holds a goal popup and a reward popup for the map to reach; its two click methods have empty
 * bodies.
 */
namespace Brasko.Game.Map;

// TODO(endless): a placeholder for what the map calls.
public sealed class EndlessMapControl : Component
{
    public static EndlessMapControl? instance { get => field.IfAlive(); private set; }
    public PopupGoalEndless popupGoalEndless { get; } = new();
    public RewardEndlessMap popupRewardEndless { get; } = new();
    public void ClickEndlessLevel(int index) { }
    public void ClickEndlessTutorial() { }
}
