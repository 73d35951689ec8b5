namespace Brasko.Game.Play;

// TODO(play): a placeholder for what Core calls.
public sealed class GameManage : Component
{
    public static GameManage? instance { get => field.IfAlive(); private set; }
    public void OnPauseGame(bool stopMusic) { }
    public void OnResumeGame() { }
    public void OnSetActiveTopbarMap(bool toActive) { }
    public void PauseGame() { }
}
