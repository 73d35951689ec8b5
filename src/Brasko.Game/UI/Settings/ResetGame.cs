namespace Brasko.Game.UI;

/// <summary>Wipes all saved data, without asking. No control is bound to it.</summary>
public sealed class ResetGame : Component
{
    public void ReSetgame() => Prefs.DeleteAll();
}
