namespace Brasko.Game.Upgrades;

// TODO(upgrades): a placeholder for what Core calls.
public sealed class UpgradePopup : Component
{
    public static UpgradePopup? instance { get => field.IfAlive(); private set; }
    public readonly Label nameItem = new();
}
