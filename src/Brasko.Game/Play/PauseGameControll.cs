namespace Brasko.Game.Play;

// TODO(play): a placeholder for what the heart popups call.
public sealed class PauseGameControll : Component
{
    public static bool inPauseGame;
}
