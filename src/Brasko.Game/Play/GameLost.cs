namespace Brasko.Game.Play;

// TODO(play): a placeholder for what Core calls.
public sealed class GameLost : Component
{
    public static bool isGameLost;
}
