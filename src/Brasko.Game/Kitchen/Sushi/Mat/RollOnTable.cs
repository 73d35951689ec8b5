namespace Brasko.Game.Kitchen;

/// <summary>The table round the mat also rolls and plates, but only the two tuna rolls, and only onto a bare dish.</summary>
public sealed record RollOnTable : StationAction
{
    /// <summary>Answers whether the roll went onto a dish.</summary>
    protected override bool Do(Station station)
    {
        ItemFood mat = ItemFood.intance!;
        if (mat.Roll is not (1 or 2))
        {
            // The first day rolls through the table, so a player with a mat that makes no roll taps here first.
            if (mat.Roll == 0 && mat.state != Fillings.None) mat.Refuse();
            return false;
        }
        if (mat.isDone) return mat.PlateRoll(Kitchen.Plates(Line.First).Where(dish => dish.State == SushiMenu.Dish));
        mat.StartRoll();
        return false;
    }

    // Starting the roll is done through the mat, and says nothing of its own.
    protected override TapRefusal? WhyNot(Station station) => ItemFood.intance! switch
    {
        { IsRolling: true } or { isDone: false, Roll: 1 or 2 } => null,
        { Roll: 1 or 2 } => Refusals.NoFreePlace,
        { state: Fillings.None } => Refusals.Empty,
        _ => Refusals.NobodyWants,
    };
}
