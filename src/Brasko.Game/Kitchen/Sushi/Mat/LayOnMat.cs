namespace Brasko.Game.Kitchen;

/// <summary>Puts an ingredient on the mat. A portion of rice is used up by that.</summary>
public sealed record LayOnMat(Fillings Filling) : StationAction
{
    protected override bool Do(Station station)
    {
        if (!ItemFood.intance!.Lay(Filling)) return false;
        if (Filling == Fillings.Rice) station.Node.Hide();
        return true;
    }
}
