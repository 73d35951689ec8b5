namespace Brasko.Game.Kitchen;

/// <summary>Empties a finished batch onto the side plates. What finds no room is dropped without penalty.</summary>
public sealed record TakeBatch : PanTap
{
    protected override bool Unload(Pan pan)
    {
        Kitchen.FillSides();
        return true;
    }
}
