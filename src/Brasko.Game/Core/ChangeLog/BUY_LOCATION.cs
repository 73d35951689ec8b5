namespace Brasko.Game.Core;

/// <summary>Where a boost was bought.</summary>
public enum BUY_LOCATION
{
    UNKNOWN,
    LEVEL_SCREEN,
    IAP_POPUP,
    GAME_PAUSE,
    GAME_PLAY,
}
