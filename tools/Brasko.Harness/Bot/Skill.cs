namespace Brasko.Harness;

/// <summary>How well the bot plays.</summary>
/// <param name="Reaction">Seconds until it notices a new order or finished food.</param>
/// <param name="Customers">How many orders it works on at once.</param>
/// <param name="CooksAhead">Portions that it keeps going before anyone asks for them.</param>
public sealed record Skill(string Name, float Reaction, float TapsPerSecond, int Customers, int CooksAhead, bool HoldsForCombos)
{
    public static readonly Skill
        Slow = new("slow", 1, 1, Customers: 1, CooksAhead: 0, HoldsForCombos: false),
        Steady = new("steady", 0.6f, 2, Customers: 4, CooksAhead: 1, HoldsForCombos: false),
        Quick = new("quick", 0.3f, 3.5f, Customers: 4, CooksAhead: 3, HoldsForCombos: true);

    /// <summary>Never notices anything.</summary>
    public static readonly Skill Idle = new("idle", float.PositiveInfinity, 1, Customers: 0, CooksAhead: 0,
        HoldsForCombos: false);

    public static IReadOnlyList<Skill> All => [Slow, Steady, Quick];

    public static Skill Named(string name) =>
        All.FirstOrDefault(skill => skill.Name == name) ?? throw new PlayFailure($"There is no skill \"{name}\".");
}
