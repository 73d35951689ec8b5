/*
 * Turns what the bot has noticed into one tap at a time. NextMove ranks the orders into Wants,
 * then Choose asks each kind of move in order of urgency and returns the first that isn't null.
 * Nothing is planned beyond that tap: the next call reads the kitchen afresh. Eyes.Look has to run
 * before NextMove, or new orders and finished pans stay unnoticed.
 */
namespace Brasko.Harness;

/// <summary>
/// Decides the bot's next tap in a kitchen that is all table. A kitchen with ways of its own gets a subclass, which
/// replaces some of the moves.
/// </summary>
public partial class Chef(KitchenSetup kitchen, Skill skill)
{
    const float HoldUntilShare = 0.3f, LastSeconds = 6;

    // Asked once: these tests also set the reason of a loss.
    readonly bool mayBin = !GameSetting.LevelNoTrash() && !GameSetting.isEndlessLv;
    readonly bool mayBurn = !GameSetting.LevelNoBurn() && !GameSetting.isEndlessLv;

    public Eyes Eyes { get; } = new(skill);

    protected KitchenSetup Kitchen => kitchen;
    protected Skill Skill => skill;
    protected bool MayBin => mayBin;

    /// <summary>Neither burning nor clearing a burnt pan would lose the level.</summary>
    protected bool MayRiskBurning => (mayBin && mayBurn) || GameConstan.notFire;

    /// <summary>The item codes being worked on, the most pressing first.</summary>
    protected IReadOnlyList<int> Wants { get; private set; } = [];

    /// <summary>What a single tap would hand over.</summary>
    protected virtual IEnumerable<(int Code, Component Holder)> Servable =>
        kitchen.AllPlates.Select(plate => (plate.idFood, (Component)plate));

    public static Chef For(KitchenSetup kitchen, Skill skill) => kitchen switch
    {
        FoodManage4 bar => new SushiChef(bar, skill),
        FoodManager6 pizzeria => new PizzaChef(pizzeria, skill),
        _ => new Chef(kitchen, skill),
    };

    public Move? NextMove()
    {
        // Repeated codes stay, since two orders for one dish need two plates; empty order slots
        // (0) are dropped.
        Wants = [.. Eyes.Customers().Take(skill.Customers).SelectMany(customer => customer.idFood).Where(code => code != 0)];
        return Choose();
    }

    /// <summary>
    /// Work for waiting orders comes before stock for later ones. Park with 0 stands last and
    /// clears any finished pan whose burn clock runs, once nothing better is left.
    /// </summary>
    protected virtual Move? Choose() =>
        Rescue() ?? Serve() ?? ClearBurnt() ?? Cook(ahead: 0) ?? RunSideMachine(ahead: false) ?? Assemble() ?? MakeRoom()
        ?? Cook(skill.CooksAhead) ?? RunSideMachine(ahead: skill.CooksAhead > 0) ?? Park(burnProgress: 0);

    protected Move? Rescue() => Park(burnProgress: 0.55f);

    protected Move? Serve()
    {
        // Holds plates rather than codes, so that with two wants for one dish a single plate
        // counts once.
        List<Component> ready = [];
        foreach (int code in Wants)
            if (Servable.FirstOrDefault(dish => dish.Code == code && !ready.Contains(dish.Holder)).Holder is { } holder)
                ready.Add(holder);
        return HoldsForCombo(ready.Count) ? null : Move.On(ready.FirstOrDefault());
    }

    protected Move? ClearBurnt() =>
        mayBin ? Move.On(kitchen.AllPans.FirstOrDefault(pan => pan.State == PanState.Burnt && Eyes.Noticed(pan))) : null;

    /// <summary>
    /// A finished machine is emptied first, wanted or not. Otherwise it starts only if free and a
    /// side plate is empty: for orders when wants exceed stock (2 wanted, 1 stocked), ahead only
    /// when nothing is stocked.
    /// </summary>
    protected Move? RunSideMachine(bool ahead)
    {
        if (kitchen.Pans(Line.Side).FirstOrDefault() is not { } machine || Planner(Line.Side) is not { } sides) return null;
        if (machine.State == PanState.Done && Eyes.Noticed(machine)) return Move.On(machine);

        int stocked = sides.States.Count(state => state != 0);
        bool isNeeded = ahead ? stocked == 0 : Wants.Count(sides.Makes) > stocked;
        if (machine.State != PanState.Free || stocked == sides.Plates.Length || !isNeeded) return null;
        return Move.On(kitchen.Stations.First(station => station.Action is Cook { Line: Line.Side } or TakeBatch));
    }

    /// <summary>
    /// Waiting pays only before a chain starts, with too few dishes ready but enough wanted to
    /// reach the shortest combo.
    /// </summary>
    bool HoldsForCombo(int ready)
    {
        bool chainRuns = GameManage.coutCombo > 0 && GameManage.coutTimeCombo < GameSetting.timeCoutCombo;
        if (!skill.HoldsForCombos || !GameSetting.LevelCoin() || chainRuns) return false;
        if (ready >= ComboController.Shortest || Wants.Count < ComboController.Shortest) return false;
        if (GameSetting.LevelTimer() && GameSetting.TIME_LEVEL < LastSeconds) return false;
        bool hasRoomToGoOn = kitchen.AllPlates.Any(plate => plate.Rule.Line is Line.First or Line.Second
            && !Wants.Contains(plate.idFood));
        // _timeLeft counts up, so a customer with a TimeCus of 40 ends the hold at 12.
        return hasRoomToGoOn && Eyes.Customers().All(customer => customer._timeLeft < HoldUntilShare * customer.TimeCus);
    }
}
