namespace Brasko.Game.UI;

/// <summary>Green goes on, blue is neutral, red closes or warns, gold pays, grey is switched off.</summary>
public enum Tone { Green, Blue, Red, Gold, Grey }
