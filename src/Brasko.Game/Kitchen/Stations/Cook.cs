namespace Brasko.Game.Kitchen;

/// <summary>Starts the first free pan of a line, or the side machine.</summary>
public sealed record Cook(Line Line) : StationAction
{
    protected override bool Do(Station station)
    {
        Pan? free = Kitchen.Pans(Line).FirstOrDefault(pan => pan.State == PanState.Free);
        free?.Start();
        return free is not null;
    }
}
