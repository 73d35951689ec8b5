namespace Brasko.Harness;

/// <summary>Keeps rice coming and makes one roll at a time on the mat. Soup and tea are the table's.</summary>
public sealed class SushiChef(FoodManage4 bar, Skill skill) : Chef(bar, skill)
{
    const float RescueAt = 0.5f;

    /// <param name="Dish">The dish that already carries its roll, if one does.</param>
    sealed record Want(int Code, ServingPlate? Dish)
    {
        public int Roll => (Code - 1) % SushiMenu.WithWasabi + 1;
    }

    Want[] rolls = [];

    protected override IEnumerable<Line> TableLines => [Line.Side];

    static ItemFood Mat => ItemFood.intance!;
    IEnumerable<ServingPlate> Dishes => bar.Plates(Line.First);
    IEnumerable<Want> Unmade => rolls.Where(want => want.Dish is null);
    Pan Cooker => bar.Pans(Line.First).Single();
    int Portions => bar.riceCook.Count(portion => portion.Active);
    bool HasBareDish => Dishes.Any(dish => dish.State == SushiMenu.Dish);
    bool TubHasRoom => bar.riceCook.Any(portion => !portion.Active);

    // A full tub can still be made room in, by spreading a portion on the mat.
    bool CanTakeRice => TubHasRoom || Mat.Accepts(Fillings.Rice);

    protected override Move? Choose()
    {
        MatchDishes();
        int riceWanted = Unmade.Count() - (Mat.state.HasFlag(Fillings.Rice) ? 1 : 0);
        return TakeRice() ?? Serve() ?? ClearBurnt() ?? StartRice(riceWanted > Portions) ?? RunSideMachine(ahead: false)
            ?? AddWasabi() ?? WorkTheMat() ?? Assemble() ?? LayDish() ?? MakeRoom() ?? FreeADish()
            ?? StartRice(Skill.CooksAhead > 0) ?? RunSideMachine(ahead: Skill.CooksAhead > 0);
    }

    void MatchDishes()
    {
        List<ServingPlate> free = [.. Dishes];
        rolls = [.. Wants.Where(code => code < SushiMenu.Soup).Select(code => new Want(code, Claim(code)))];
        rolls = [.. rolls.Select(want => want.Dish is null ? want with { Dish = Claim(want.Roll) } : want)];

        ServingPlate? Claim(int code) => free.Find(dish => dish.idFood == code) is { } found && free.Remove(found) ? found : null;
    }

    Move? StartRice(bool isWanted) => isWanted && Cooker.State == PanState.Free && CanTakeRice ? Move.On(Cooker) : null;

    Move? TakeRice()
    {
        bool isUrgent = Cooker.Clock is { IsRunning: true, Progress: >= RescueAt };
        if (!IsReady(Cooker) || (Portions > 0 && !isUrgent)) return null;
        return TubHasRoom ? Move.On(Cooker) : Lay(Fillings.Rice);
    }

    /// <summary>Wasabi goes to the lowest dish without any, so a plain roll in the way is served first.</summary>
    Move? AddWasabi()
    {
        if (!rolls.Any(want => want.Dish is { } dish && dish.idFood != want.Code)) return null;
        ServingPlate next = Dishes.First(dish => dish.State != 0 && (dish.State & SushiMenu.Wasabi) == 0);
        if (next.idFood == 0) return null;
        return rolls.Any(want => want.Dish == next && want.Code == next.idFood) ? Move.On(next) : new Move(bar["Wasabi"]);
    }

    Move? WorkTheMat()
    {
        if (Mat.IsRolling) return null;
        if (Mat.isDone) return HasBareDish ? Move.On(Mat) : null;
        if (!Unmade.Any()) return null;

        Fillings[] wanted = [.. Unmade.Select(want => Rolls.RecipeOf(want.Roll)).Where(recipe => recipe.HasFlag(Mat.state))];
        if (wanted.Length == 0 && MayBin) return new Move(Mat.Node, IsDoubleTap: true);
        Fillings aim = wanted.Length > 0 ? wanted[0] : Mat.state | Fillings.Rice;
        if (aim == Mat.state) return Move.On(Mat);

        // Rice goes first: every roll needs it, so nothing is wasted if the guest leaves meanwhile.
        return Mat.state.HasFlag(Fillings.Rice) ? Lay(Rolls.Each(aim & ~Mat.state).First()) : Lay(Fillings.Rice);
    }

    Move? LayDish() =>
        (Mat.IsRolling || Mat.isDone) && !HasBareDish && Dishes.Any(dish => dish.State == 0) ? new Move(bar["Dish"]) : null;

    /// <summary>When a roll has nowhere to go: serves a dish that was being held, or bins one that nobody wants.</summary>
    Move? FreeADish()
    {
        if (!Mat.isDone || Dishes.Any(dish => dish.idFood == 0)) return null;
        if (Dishes.FirstOrDefault(dish => Service.LongestWaitingFor(dish.idFood) is not null) is { } held) return Move.On(held);
        ServingPlate? spare = Dishes.FirstOrDefault(dish => rolls.All(want => want.Dish != dish));
        return MayBin && Unmade.Any() && spare is not null ? new Move(spare.Node, IsDoubleTap: true) : null;
    }

    Move? Lay(Fillings filling) => !Mat.Accepts(filling)
        ? null
        : Move.On(bar.Stations.LastOrDefault(station =>
            station.Node.Active && station.Action is LayOnMat lay && lay.Filling == filling));
}
