namespace Brasko.Game.Kitchen;

// TODO(kitchen): a placeholder for what the shared UI calls.
public sealed class TapMenu : Component
{
    public static TapMenu? intance { get => field.IfAlive(); private set; }
    public float timecount;
}
