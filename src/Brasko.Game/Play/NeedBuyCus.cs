namespace Brasko.Game.Play;

// TODO(play): a placeholder for what Core calls.
public sealed class NeedBuyCus : Component
{
    public static NeedBuyCus? intance { get => field.IfAlive(); private set; }
    public void updateTextCoinGem() { }
}
