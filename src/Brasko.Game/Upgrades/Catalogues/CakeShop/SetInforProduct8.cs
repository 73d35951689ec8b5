namespace Brasko.Game.Upgrades;

/// <summary>The purchase popup of the cake shop.</summary>
public sealed class SetInforProduct8 : UpgradePopup
{
    protected override bool RetriesDuringLesson => true;
}
