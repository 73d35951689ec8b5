namespace Brasko.Game.Kitchen;

/// <summary>Marks the side machine idle. A run that is under way goes on, and still fills its bowls.</summary>
public sealed record ReleaseMachine : StationAction
{
    protected override bool Do(Station station)
    {
        Pan? machine = Kitchen.Pans(Line.Side).FirstOrDefault();
        machine?.MarkFree();
        return machine is not null;
    }
}
