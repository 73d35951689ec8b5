namespace Brasko.Game.UI;

// TODO(ui): a placeholder for what Core calls.
public sealed class SoundManager : Component
{
    public static SoundManager? instance { get => field.IfAlive(); private set; }
    public void Sound_Not_Enough() { }
}
