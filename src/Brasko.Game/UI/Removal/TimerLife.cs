namespace Brasko.Game.UI;

/// <summary>The lifetime of a node that only carries a sound.</summary>
public sealed class TimerLife(float time) : SelfDestroy(time);
