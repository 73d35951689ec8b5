namespace Brasko.Game.Map;

// TODO(map): a placeholder for what the shared UI calls.
public sealed class MapController : Component
{
    public static MapController? instance { get => field.IfAlive(); private set; }
    public AudioSource audioMap { get; } = new();
    public void PauseMusic() => audioMap.Pause();
}
