namespace Brasko.Game.UI;

/// <summary>Makes room for a kitchen's top elements on a tablet-shaped screen.</summary>
public sealed class ScaleController(Node boostItem, Node topbar, Node btnPause) : Component
{
    const float TabletScale = 0.8f;

    protected override void OnFirstFrame()
    {
        bool isTablet = GameSetting.ScreenIpad();
        Node.Scaled(isTablet ? TabletScale : 1);
        if (!isTablet) return;
        boostItem.At(126, 105);
        btnPause.Scaled(TabletScale);
        topbar.At(-46, 100);
    }
}
