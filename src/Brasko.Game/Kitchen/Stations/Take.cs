namespace Brasko.Game.Kitchen;

/// <summary>Moves a pan's food to the lowest plate of a line that accepts it. With none, it stays and may burn.</summary>
public sealed record Take(Line Line, DishStep Step) : PanTap
{
    protected override bool Unload(Pan pan) => Step.ApplyToFirst(Kitchen.Plates(Line)) is not null;
}
