namespace Brasko.Game.Upgrades;

// TODO(upgrades): a placeholder for what Core calls.
public sealed class UpgradeManage : Component
{
    public static UpgradeManage? intance { get => field.IfAlive(); private set; }
    public void RefreshSlots() { }
    public void OnPauseUpgradeBGSound() { }
    public void OnPlayUpgradeBGSound() { }
}
