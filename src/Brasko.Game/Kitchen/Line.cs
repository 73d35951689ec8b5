namespace Brasko.Game.Kitchen;

/// <summary>The rows of pans and plates in a kitchen. A tap always takes the lowest place of a row that suits it.</summary>
public enum Line
{
    /// <summary>The main product: burgers, cakes, burritos.</summary>
    First,

    /// <summary>The second product: cannoli, tacos, lobsters.</summary>
    Second,

    /// <summary>The side machine and the bowls that it fills.</summary>
    Side,

    Drink,
}
