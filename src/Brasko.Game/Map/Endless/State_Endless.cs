namespace Brasko.Game.Map;

/// <summary>Where the endless popup last sent the player.</summary>
public enum State_Endless { Normal, Decorate, Upgrade }
