namespace Brasko.Harness;

// From pans to finished plates.
public partial class Chef
{
    // A topping goes to the lowest plate that takes it, so a dish can sometimes be reached only past another.
    const int DeepestDetour = 3;
    const double Gain = 1e-6;

    readonly Dictionary<Line, DishPlanner?> planners = [];
    string stuckAt = "";

    /// <summary>The lines of plates that the table alone can fill.</summary>
    protected virtual IEnumerable<Line> TableLines => [Line.First, Line.Second, Line.Side];

    IEnumerable<DishPlanner> Planners => TableLines.Select(Planner).OfType<DishPlanner>();

    protected DishPlanner? Planner(Line line) => planners.TryGetValue(line, out DishPlanner? known)
        ? known
        : planners[line] = kitchen.Plates(line).Any() ? new DishPlanner(kitchen, line) : null;

    /// <summary>
    /// Starts a pan when the wants, and so many portions more, need it and a plate will be there to take the food.
    /// </summary>
    protected Move? Cook(int ahead)
    {
        foreach (DishPlanner planner in Planners)
        {
            Line[] sources = [.. planner.Steps.Select(step => step.Source).OfType<Line>()];
            int busy = sources.Sum(Busy);
            int[] states = planner.States, wants = WantsOf(planner), plates = planner.Match(states, wants).PlateOfWant;
            foreach (Line pans in sources.Where(line => kitchen.Pans(line).Any(pan => pan.State == PanState.Free)))
            {
                int needed = wants.Index().Count(want => planner.WayTo(want.Item, plates[want.Index] < 0
                    ? 0
                    : states[plates[want.Index]])!.Source == pans);
                int room = states.Count(state => planner.AwaitsFood(state, pans));
                int spare = states.Index().Count(plate => !plates.Contains(plate.Index) && !planner.AwaitsFood(plate.Item, pans));

                // Where two kinds of food share the plates, a guess could block the one that is wanted.
                int extra = sources.Length == 1 ? Math.Max(ahead - spare, 0) : 0;
                int soonFree = plates.Count(plate => plate >= 0 && !planner.AwaitsFood(states[plate], pans));
                if (Busy(pans) < needed + extra && busy < room + (MayRiskBurning ? soonFree : 0))
                    return Move.On(kitchen.Stations.First(station => station.Action is Cook cook && cook.Line == pans));
            }
        }
        return null;
    }

    protected Move? Assemble()
    {
        string situation = string.Join(',', [.. Wants, -1, .. kitchen.AllPlates.Select(plate => plate.State),
            .. kitchen.AllPans.Select(pan => IsReady(pan) ? 1 : 0)]);
        if (situation == stuckAt) return null;
        for (int depth = 1; depth <= DeepestDetour; depth++)
        {
            foreach (DishPlanner planner in Planners.OrderBy(planner => Wants.TakeWhile(code => !planner.Makes(code)).Count()))
                if (BestStart(planner, depth) is { } station) return Move.On(station);
        }
        stuckAt = situation;
        return null;
    }

    /// <summary>Bins a dish that nobody wants when a want has no plate.</summary>
    protected Move? MakeRoom()
    {
        foreach (DishPlanner planner in Planners.Where(_ => mayBin))
        {
            int[] plates = planner.Match(planner.States, WantsOf(planner)).PlateOfWant;
            ServingPlate? unwanted = planner.Plates.FirstOrDefault(plate => plate is { idFood: not 0, Rule.Binning: not null }
                && !plates.Contains(plate.Index) && Service.LongestWaitingFor(plate.idFood) is null);
            if (plates.Contains(-1) && unwanted is not null) return new Move(unwanted, IsDoubleTap: true);
        }
        return null;
    }

    /// <summary>
    /// Gets food off a pan whose burn clock has come this far, wanted or not, laying a base for it first if need be.
    /// </summary>
    protected Move? Park(float burnProgress)
    {
        foreach (Station station in ReadyStations()
            .Where(station => station.Pan is { Clock.IsRunning: true } pan && pan.Clock.Progress >= burnProgress))
        {
            if (station.Action is TakeBatch) return Move.On(station);
            if (station.Action is not Take take || !TableLines.Contains(take.Line)) continue;
            int[] states = Planner(take.Line)!.States;
            if (DishPlanner.After(states, take.Step) is not null) return Move.On(station);
            Station? bottom = kitchen.Stations.FirstOrDefault(other => other.Action is Add add && add.Line == take.Line
                && DishPlanner.After(states, add.Step) is { } laid && DishPlanner.After(laid, take.Step) is not null);
            if (bottom is not null) return Move.On(bottom);
        }
        return null;
    }

    protected int Busy(Line pans) => kitchen.Pans(pans).Count(pan => pan.State is PanState.Cooking or PanState.Done);
    protected bool IsReady(Pan pan) => pan.State == PanState.Done && Eyes.Noticed(pan);

    int[] WantsOf(DishPlanner planner) => [.. Wants.Where(planner.Makes).Take(planner.Plates.Length + 2)];

    /// <summary>Ingredient buttons, and pans that are done: those nearest to burning first.</summary>
    IEnumerable<Station> ReadyStations() => kitchen.Stations.Where(station => station.Pan is null || IsReady(station.Pan))
        .OrderByDescending(station => station.Pan?.Clock.Progress ?? -1);

    Station? BestStart(DishPlanner planner, int depth)
    {
        int[] wants = WantsOf(planner);
        if (wants.Length == 0) return null;
        var options = ReadyStations()
            .Select(station => (Station: station, Step: DishPlanner.StepOf(station, planner.Plates[0].Rule.Line)))
            .Where(option => option.Step is not null)
            .DistinctBy(option => (object?)option.Step!.Source ?? option.Station).ToArray();
        DishStep[] toppings = [.. options.Where(option => option.Step!.Source is null).Select(option => option.Step!.Change)];

        double now = planner.Match(planner.States, wants).Worth;
        return options.Select(
            option => (option.Station, Worth: Best(DishPlanner.After(planner.States, option.Step!.Change), depth - 1)))
            .Where(option => option.Worth > now + Gain).OrderByDescending(option => option.Worth).FirstOrDefault().Station;

        double Best(int[]? states, int tapsLeft) => states is null ? 0
            : tapsLeft == 0 ? planner.Match(states, wants).Worth
            : toppings.Select(step => Best(DishPlanner.After(states, step), tapsLeft - 1)).DefaultIfEmpty().Max();
    }
}
