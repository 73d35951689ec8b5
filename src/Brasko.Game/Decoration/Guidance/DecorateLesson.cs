namespace Brasko.Game.Decoration;

/// <summary>The steps of the decoration tutorial, in the order in which the player meets them.</summary>
public enum DecorateLesson { TapSpot = 0, BuyCar = 1, TapBuild = 3, FinishBuild = 4, Done = 2 }
