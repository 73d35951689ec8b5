namespace Brasko.Game.Map;

// TODO(endless): a placeholder for what level play calls.
public sealed class EndlessManager : Component
{
    public static EndlessManager? instance { get => field.IfAlive(); private set; }
    public Node FxError { get; } = new();
    public void LevelUp(int n) { }
    public void ShowPopupQuitEndless() { }
}
