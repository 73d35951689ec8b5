namespace Brasko.Game.Rewards;

// TODO(rewards): the panel.
public sealed partial class DailyTaskControl : Component
{
    public static DailyTaskControl? intance { get => field.IfAlive(); private set; }

    public void OnRefreshItem(DailyType type) { }
}
