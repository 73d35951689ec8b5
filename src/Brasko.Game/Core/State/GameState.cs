namespace Brasko.Game.Core;

/// <summary>How the last level scene ended. A running level pauses by <see cref="GameSetting.GameState"/>.</summary>
public enum GameState
{
    START,
    WIN,
    FAIL,
    PLAYING,
    FINISH_ENDLESS,
}
