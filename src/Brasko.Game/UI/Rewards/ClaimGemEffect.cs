namespace Brasko.Game.UI;

/// <summary>Flies its node to the top bar's gem icon, which then pulses.</summary>
public sealed class ClaimGemEffect(float time = 1) : ClaimEffect(time)
{
    protected override Node TargetOn(TopBarMap bar) => bar.imgGem;
}
