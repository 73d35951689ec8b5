namespace Brasko.Game.Kitchen;

/// <summary>Puts a base or a topping on the lowest plate of a line that accepts it, even when that spoils the dish.</summary>
public sealed record Add(Line Line, DishStep Step) : StationAction
{
    protected override bool Do(Station station) => Step.ApplyToFirst(Kitchen.Plates(Line)) is not null;
}
