namespace Brasko.Game.Decoration;

// TODO(decoration): a placeholder for what the map calls.
public sealed class RecomentDecorate : Component
{
    public static RecomentDecorate? instance { get => field.IfAlive(); private set; }
    public bool CheckRecomentDecorate(int level) => false;
}
