namespace Brasko.Game.UI;

/// <summary>A deep squash under the finger.</summary>
public sealed class ClickItem() : TapSquash(0.85f);
