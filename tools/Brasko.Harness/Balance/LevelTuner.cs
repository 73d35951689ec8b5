namespace Brasko.Harness;

/// <summary>Finds the numbers that make one level as hard as its curve says, by letting the bot play it.</summary>
public sealed class LevelTuner(Trials trials)
{
    const int Seeds = 8, MostEasings = 6, OutOfReach = 99_999, FewestCustomers = 6;

    // Not endless: where nothing may be binned, only a customer's leaving frees a counter full of unwanted dishes.
    const int AmplePatience = 90;
    const float MostWalkOuts = 0.12f, LeadInSeconds = 8;

    public LevelDesign Tune(Curve curve)
    {
        LevelDesign design = Pace(curve, curve.Design with { Goal = OutOfReach });
        LevelResult[][] results = Play(design, curve);
        for (int easings = 0; easings < MostEasings && !results.All(IsManageable); easings++)
        {
            design = design with { Patience = (int)(design.Patience * 1.15f), Arrival = design.Arrival * 1.04f };
            results = Play(design, curve);
        }
        return design with { Goal = Goal(design, curve, results) };
    }

    static bool IsManageable(LevelResult[] results) =>
        results.All(result => result.Ending != "rule")
            && results.Sum(r => r.WalkOuts) <= MostWalkOuts * results.Sum(r => r.Customers);

    static int Goal(LevelDesign design, Curve curve, LevelResult[][] results)
    {
        int[][] scores = [.. results.Select(ofSkill => ofSkill.Where(r => r.Ending != "rule").Select(design.Score)
            .DefaultIfEmpty(1).Order().ToArray())];

        // Counting customers leaves no room for tips and combos, so there the same share would be too easy.
        float share = design.CountsCoins ? curve.GoalShare : float.Lerp(curve.GoalShare, 1, 0.3f);
        int unluckiest = scores.Min(ofSkill => ofSkill[Math.Min(design.Class == 1 ? 0 : 1, ofSkill.Length - 1)]);
        int goal = Math.Min((int)Math.Round(share * scores[0].Average()), unluckiest);
        return Math.Max(design.CountsCoins ? goal / 5 * 5 : goal, 1);
    }

    /// <summary>Sets arrivals and patience by how fast this menu can be served, and the length to match.</summary>
    LevelDesign Pace(Curve curve, LevelDesign design)
    {
        LevelDesign flatOut = design with { Seconds = 100, Customers = 20, Arrival = 1, Patience = AmplePatience };
        float secondsEach = Enumerable.Range(1, 3).Select(seed => trials.Play(flatOut, curve.Pacer, seed))
            .Average(result => (result.Seconds - LeadInSeconds) / Math.Max(result.Customers, 1));

        float arrival = secondsEach / curve.Load;
        design = design with
        {
            Arrival = arrival,
            Patience = (int)Math.Max(curve.Patience, 3 * secondsEach),
            Seconds = design.HasClock ? (int)Math.Round(curve.Seconds / 5) * 5 : 0,
            Customers = Math.Max((int)(curve.Seconds / arrival), FewestCustomers),
        };
        if (design.HasClock) return design;

        // An empty counter calls the next customer early, so the real length has to be seen.
        float seconds = Enumerable.Range(1, 3)
            .Average(seed => trials.Play(design with { Patience = AmplePatience }, curve.Players[0], seed).Seconds);
        return design with { Customers = Math.Max((int)Math.Round(design.Customers * curve.Seconds / seconds), FewestCustomers) };
    }

    LevelResult[][] Play(LevelDesign design, Curve curve) =>
        [.. curve.Players.Select(skill => Enumerable.Range(1, Seeds).Select(seed => trials.Play(design, skill, seed)).ToArray())];
}
