namespace Brasko.Game.Kitchen;

/// <summary>What one ingredient makes of a dish.</summary>
/// <param name="Next">From the dish's state to its new one; null when the dish does not accept the ingredient.</param>
public sealed record DishStep(Func<int, int?> Next)
{
    public static DishStep Of(params (int From, int To)[] moves) =>
        new(state => Array.FindIndex(moves, move => move.From == state) is >= 0 and var i ? moves[i].To : null);

    /// <summary>
    /// For dishes whose state is a set of layers: adds one, at most once, to a dish that has all of <paramref
    /// name="needs"/>.
    /// </summary>
    public static DishStep Layer(int layer, int needs) =>
        new(state => (state & (needs | layer)) == needs ? state | layer : null);

    /// <summary>Answers the plate that took the step.</summary>
    public ServingPlate? ApplyToFirst(IEnumerable<ServingPlate> plates)
    {
        ServingPlate? plate = plates.FirstOrDefault(plate => Next(plate.State) is not null);
        plate?.Put(Next(plate.State)!.Value);
        return plate;
    }
}
