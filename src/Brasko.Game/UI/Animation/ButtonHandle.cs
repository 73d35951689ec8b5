namespace Brasko.Game.UI;

/// <summary>A slight squash under the finger.</summary>
public sealed class ButtonHandle() : TapSquash(0.95f)
{
    protected override void OnDisable() => Return?.Kill();
}
