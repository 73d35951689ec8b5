namespace Brasko.Game.UI;

/// <summary>The dimming layer that a purchase effect plays on.</summary>
public interface IPurchaseOverlay
{
    /// <summary>The goods begin their flight to the top bar.</summary>
    void onSetAlphaPlay();

    /// <summary>The effect is over.</summary>
    void onSetAlphaCompleted();
}
