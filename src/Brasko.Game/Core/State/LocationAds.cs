namespace Brasko.Game.Core;

/// <summary>The places where an interstitial may show.</summary>
public enum LocationAds
{
    Win,
    Pause,
    AfterShop,
    ClosedSetting,
}
