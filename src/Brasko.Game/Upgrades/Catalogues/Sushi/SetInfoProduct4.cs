namespace Brasko.Game.Upgrades;

/// <summary>The purchase popup of the sushi bar.</summary>
public sealed class SetInfoProduct4 : UpgradePopup
{
    protected override bool RetriesDuringLesson => true;
}
