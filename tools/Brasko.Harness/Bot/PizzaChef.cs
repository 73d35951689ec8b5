/*
 * Replaces the table chef's order of moves with one built around ovens. Choose works out which
 * ordered pizzas are neither baking nor on a dish, frees an oven if they need one, and then tops
 * the pizza on the table towards the first of them it can still become. Table contents and recipes
 * are both sets of layer bits, which LeadsTo and Make compare.
 */
namespace Brasko.Harness;

/// <summary>Tops one pizza at a time on the table, and serves from the ovens as well as from the dishes.</summary>
public sealed class PizzaChef(FoodManager6 pizzeria, Skill skill) : Chef(pizzeria, skill)
{
    const float RescueFrom = 0.5f;

    protected override IEnumerable<Line> TableLines => [Line.Side];

    protected override IEnumerable<(int Code, Component Holder)> Servable =>
        Baked.Select(oven => (oven.SetIdFood(), (Component)oven)).Concat(base.Servable);

    int OnTable => pizzeria.Table.Plate.State;
    IEnumerable<PizzaCook> Baked => pizzeria.Ovens.Where(oven => IsReady(oven.Pan));
    IEnumerable<ServingPlate> Dishes => Kitchen.Plates(Line.First);
    int FreeDishes => Dishes.Count(dish => dish.State == 0);
    bool HasFreeOven => pizzeria.Ovens.Any(oven => oven.Pan.State == PanState.Free);

    /// <summary>The codes of the pizzas in the ovens and on the dishes.</summary>
    IEnumerable<int> Stock => pizzeria.Ovens.Where(oven => oven.Pan.State is PanState.Cooking or PanState.Done)
        .Select(oven => oven.SetIdFood()).Concat(Dishes.Select(dish => dish.idFood).Where(code => code != 0));

    protected override Move? Choose()
    {
        List<int> missing = [.. Wants.Where(PizzaMenu.IsPizza)];
        // Remove takes out one match at a time, so two orders for a pizza with one in stock leave
        // one missing.
        foreach (int code in Stock) missing.Remove(code);

        return EmptyOven(isNeeded: missing.Count > 0 && !HasFreeOven) ?? Serve() ?? ClearBurnt() ?? RunSideMachine(ahead: false)
            ?? Prepare(missing) ?? RunSideMachine(ahead: Skill.CooksAhead > 0) ?? PrepareAhead();
    }

    /// <summary>
    /// Without a need, only pizzas at least halfway to burning are taken out. If no dish is free
    /// and nobody ordered the pizza, a stale dish is binned first, and a later call empties the
    /// oven.
    /// </summary>
    Move? EmptyOven(bool isNeeded)
    {
        foreach (PizzaCook oven in Baked.Where(oven => isNeeded || oven.Pan.Clock.Progress >= RescueFrom))
        {
            if (FreeDishes > 0 || IsOrdered(oven.SetIdFood())) return Move.On(oven);
            if (MayBin && Dishes.FirstOrDefault(dish => !IsOrdered(dish.idFood)) is { } stale)
                return new Move(stale, IsDoubleTap: true);
        }
        return null;
    }

    Move? Prepare(List<int> missing)
    {
        if (missing.Count == 0 || pizzeria.Table.IsLeaving) return null;
        int[] reachable = [.. missing.Select(PizzaMenu.LayersOf).Where(LeadsTo)];
        if (reachable.Length > 0) return Make(reachable[0]);

        // The guest that it was begun for has gone.
        return MayBin ? new Move(pizzeria.Table, IsDoubleTap: true) : Make(OnMenu.First(LeadsTo));
    }

    /// <summary>Bakes for stock while the menu is short enough to guess; otherwise only has a crust ready.</summary>
    Move? PrepareAhead()
    {
        if (Skill.CooksAhead == 0 || pizzeria.Table.IsLeaving) return null;
        int spare = Stock.Count() - Stock.Count(Wants.Contains);
        // Each busy oven is counted against a free dish, so a guess starts only if its pizza will
        // have somewhere to go.
        bool hasRoom = Busy(Line.First) < FreeDishes && spare < Skill.CooksAhead;
        int[] guesses = [.. OnMenu.Where(LeadsTo)
            .Where(layers => PizzaMenu.PizzasOnMenu == 1 || !Stock.Contains(PizzaMenu.CodeOf(layers)))];
        if (hasRoom && HasFreeOven && guesses.Length > 0 && PizzaMenu.PizzasOnMenu <= 3) return Make(guesses[0]);
        return OnTable == 0 ? Make(PizzaMenu.Crust) : null;
    }

    static IEnumerable<int> OnMenu => Enumerable.Range(1, PizzaMenu.PizzasOnMenu).Select(PizzaMenu.LayersOf);

    static bool IsOrdered(int code) => Service.LongestWaitingFor(code) is not null;

    /// <summary>
    /// True while the table holds no layer that the recipe lacks: 3 can still become 7, but not 5.
    /// </summary>
    bool LeadsTo(int layers) => (OnTable & ~layers) == 0;

    /// <summary>
    /// Gives one tap per call: the next layer that stays within the recipe, or the finished pizza
    /// once an oven is free. Callers must pass layers that LeadsTo accepts, because First throws
    /// when no station fits.
    /// </summary>
    Move? Make(int layers) => OnTable == layers
        ? HasFreeOven ? Move.On(pizzeria.Table) : null
        : Move.On(Kitchen.Stations.First(station =>
            station.Action is Add add && add.Step.Next(OnTable) is { } next && (next & ~layers) == 0));
}
