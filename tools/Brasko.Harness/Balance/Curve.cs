namespace Brasko.Harness;

/// <summary>How hard each level is meant to be. These few lines are the game's difficulty; the tuner only measures.</summary>
public sealed record Curve(LevelDesign Design, bool FollowsHardLevel)
{
    const int LastBeginnerLevel = 10;

    /// <summary>From 0 to 1. It starts afresh in each restaurant, peaks on a hard level and drops after one.</summary>
    public float Heat => Math.Clamp(0.85f * Design.Progress + (Design.IsHard ? 0.15f : FollowsHardLevel ? -0.15f : 0), 0, 1);

    /// <summary>Those who must be able to win, the weakest first. The first is whom the level is measured against.</summary>
    public Skill[] Players => Design switch
    {
        { Level: 1 } or { Level: <= LastBeginnerLevel, Class: 1 } => [Skill.Slow, Skill.Steady, Skill.Quick],
        { Class: < 3 } => [Skill.Steady, Skill.Quick],
        _ => [Skill.Quick],
    };

    /// <summary>Whose pace the arrivals are set by.</summary>
    public Skill Pacer => Players[0] == Skill.Slow ? Skill.Slow : Skill.Steady;

    /// <summary>Customers arriving, as a share of what the pacer can serve flat out.</summary>
    public float Load => Pacer == Skill.Slow ? 0.8f + 0.3f * Heat : ByClass((0.5f, 0.8f), (0.58f, 0.9f), (0.75f, 1.1f));

    /// <summary>The goal, as a share of what the weakest of the players makes.</summary>
    public float GoalShare =>
        Design.Level == 1 ? 0.4f + 0.1f * Design.Class : ByClass((0.62f, 0.84f), (0.72f, 0.88f), (0.78f, 0.88f));

    public float Patience => ByClass((42, 28), (38, 26), (32, 22));
    public float Seconds => ByClass((68, 125), (78, 135), (88, 145));

    float ByClass(params (float Easiest, float Hardest)[] ranges) =>
        float.Lerp(ranges[Design.Class - 1].Easiest, ranges[Design.Class - 1].Hardest, Heat);
}
