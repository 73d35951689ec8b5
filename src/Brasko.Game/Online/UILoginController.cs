namespace Brasko.Game.Online;

// TODO(online): a placeholder for what the shared UI calls.
public sealed class UILoginController : Component
{
    public void Init(int orderInLayer, Action? callBackClose) { }
}
