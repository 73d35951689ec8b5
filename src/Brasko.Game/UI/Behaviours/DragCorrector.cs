namespace Brasko.Game.UI;

/// <summary>Scales the distance at which a press becomes a drag to the pixel density of a screen.</summary>
public sealed class DragCorrector(float dotsPerInch, int baseTH = 6, int basePPI = 210) : Component
{
    public int dragTH => baseTH * (int)dotsPerInch / basePPI;

    protected override void OnFirstFrame() => Input.DragThreshold = dragTH;
}
