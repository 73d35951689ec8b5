namespace Brasko.Game.UI;

/// <summary>The press reaction of a button that keeps still during a lesson.</summary>
public sealed class AnimationButton1 : PressAnimation
{
    protected override bool Reacts => !GameSetting.isTutorial();
}
