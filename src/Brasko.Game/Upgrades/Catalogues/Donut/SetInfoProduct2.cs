namespace Brasko.Game.Upgrades;

/// <summary>The purchase popup of the donut shop.</summary>
public sealed class SetInfoProduct2 : UpgradePopup
{
    protected override void ClickAndClose()
    {
        Close();
        SoundManager.instance.SoundButtonClick();
    }
}
