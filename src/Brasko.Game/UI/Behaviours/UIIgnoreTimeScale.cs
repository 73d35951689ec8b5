namespace Brasko.Game.UI;

/// <summary>Keeps the particles on and below its node going while the game is paused.</summary>
public sealed class UIIgnoreTimeScale : Component
{
    protected override void OnCreate()
    {
        foreach (Particles particles in Node.AllInChildren<Particles>(includeHidden: true)) particles.Unscaled = true;
    }
}
