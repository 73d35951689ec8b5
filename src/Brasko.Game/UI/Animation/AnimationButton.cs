namespace Brasko.Game.UI;

/// <summary>The plain press reaction.</summary>
public sealed class AnimationButton : PressAnimation;
