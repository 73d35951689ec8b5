namespace Brasko.Game.Core;

/// <summary>How the last level scene ended. The pause switch of a running level is <see cref="GameSetting.GameState"/>.</summary>
public enum GameState
{
    START,
    WIN,
    FAIL,
    PLAYING,
    FINISH_ENDLESS,
}
