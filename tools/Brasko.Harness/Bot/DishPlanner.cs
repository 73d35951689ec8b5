namespace Brasko.Harness;

/// <summary>
/// Works out, from a kitchen's table of taps, how the plates of one line can become the dishes that are wanted.
/// </summary>
public sealed class DishPlanner
{
    /// <param name="Source">The line of pans that the step takes from, if it does.</param>
    public sealed record Step(DishStep Change, Line? Source);

    /// <param name="Source">The line of pans whose food the way still needs, if any.</param>
    public sealed record Way(int Taps, Line? Source);

    const int FinishedWorth = 12;
    const double NextWantCounts = 0.9;

    readonly Dictionary<(int State, int Code), Way?> ways = [];
    readonly PlateRule rule;

    public DishPlanner(KitchenSetup kitchen, Line line)
    {
        Plates = [.. kitchen.Plates(line)];
        rule = Plates[0].Rule;
        Steps = [.. kitchen.Stations.Select(station => StepOf(station, line)).OfType<Step>()
            .DistinctBy(step => (object?)step.Source ?? step)];
    }

    public ServingPlate[] Plates { get; }
    public Step[] Steps { get; }
    public int[] States => [.. Plates.Select(plate => plate.State)];

    public static Step? StepOf(Station station, Line line) => station.Action switch
    {
        Add add when add.Line == line => new Step(add.Step, null),
        Take take when take.Line == line => new Step(take.Step, station.Pan!.Line),
        _ => null,
    };

    /// <summary>The plates after a step, which goes to the lowest that accepts it; null when none does.</summary>
    public static int[]? After(int[] states, DishStep step)
    {
        int plate = Array.FindIndex(states, state => step.Next(state) is not null);
        return plate < 0 ? null : [.. states[..plate], step.Next(states[plate])!.Value, .. states[(plate + 1)..]];
    }

    public bool Makes(int code) => WayTo(code, rule.Line is Line.Side or Line.Drink ? PlateRule.Full : 0) is not null;

    /// <summary>The shortest way from a state to an item; null when there is none.</summary>
    public Way? WayTo(int code, int state)
    {
        if (ways.TryGetValue((state, code), out Way? known)) return known;
        if (state != 0 && rule.CodeOf(state) == code) return ways[(state, code)] = new Way(0, null);
        return ways[(state, code)] = Steps
            .Select(step => step.Change.Next(state) is { } next && WayTo(code, next) is { } rest
                ? new Way(rest.Taps + 1, step.Source ?? rest.Source)
                : null)
            .OfType<Way>().MinBy(way => way.Taps);
    }

    /// <summary>Whether a plate in this state can, now or after some tap, take food from the line of pans.</summary>
    public bool AwaitsFood(int state, Line pans) => Steps.Any(step => step.Change.Next(state) is { } next
        && (step.Source == pans || (step.Source is null && AwaitsFood(next, pans))));

    /// <summary>The best match of plates to wants, the first want counting most. A want without a plate gets -1.</summary>
    public (double Worth, int[] PlateOfWant) Match(int[] states, IReadOnlyList<int> wants)
    {
        Dictionary<int, (double Worth, int[] Plates)> byPlatesUsed = new() { [0] = (0, []) };
        foreach ((int rank, int code) in wants.Index())
        {
            Dictionary<int, (double Worth, int[] Plates)> next = [];
            foreach ((int used, (double worth, int[] plates)) in byPlatesUsed)
            {
                Offer(used, worth, plates, -1);
                for (int plate = 0; plate < states.Length; plate++)
                {
                    if ((used & 1 << plate) != 0 || WayTo(code, states[plate]) is not { } way) continue;
                    Offer(used | 1 << plate, worth + Math.Pow(NextWantCounts, rank) * (FinishedWorth - way.Taps), plates, plate);
                }
            }
            byPlatesUsed = next;

            void Offer(int used, double worth, int[] plates, int plate)
            {
                if (!next.TryGetValue(used, out var best) || worth > best.Worth) next[used] = (worth, [.. plates, plate]);
            }
        }
        return byPlatesUsed.Values.MaxBy(match => match.Worth);
    }
}
