namespace Brasko.Game.Decoration;

/// <summary>The five slots of a dining room. The names also describe a purchase in the reports.</summary>
public enum Decorate_Type { LeftCounter, RightCounter, Flower, Table, Machine }
