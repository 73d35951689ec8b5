namespace Brasko.Game.Tests;

/// <summary>However busy the counter, no customer is seen inside another, nor a bubble over someone else's face.</summary>
public class CrowdTests
{
    // Outlines are rectangles round round shapes, so a touch of their corners shows no overlap on the screen.
    const float Margin = 8;

    [Theory]
    [InlineData(14, 2, "quick")]
    [InlineData(14, 2, "slow")]
    [InlineData(33, 1, "quick")]
    [InlineData(176, 1, "quick")]
    public void Nobody_is_seen_inside_anyone_else(int level, int starClass, string skill) => Game.Run(game =>
    {
        // Two minutes on the clock, with no rule that ends the level early: the slow player lets people walk out.
        game.Preset(level).OpenLevel(level, starClass, adjust: () => (GameSetting.isFinish, GameSetting.TIME_LEVEL) = (2, 120));
        List<string> faults = [];
        game.Frame = seconds =>
        {
            App.Step(seconds);
            if (faults.Count < 5) faults.AddRange(Overlaps());
        };
        game.Autoplay(Skill.Named(skill), until: () => faults.Count > 0);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    static IEnumerable<string> Overlaps()
    {
        PlayerController[] seen = [.. GameManage.instance!.Background.AllInChildren<PlayerController>()
            .Where(customer => customer.Node.ActiveInTree && customer.Node.Alpha > 0)];
        foreach (PlayerController one in seen)
        foreach (PlayerController other in seen)
        {
            if (one == other) continue;
            if (string.CompareOrdinal(one.Node.Name, other.Node.Name) < 0 && Overlap(one.FigureBounds, other.FigureBounds) > Margin)
                yield return $"{Describe(one)} and {Describe(other)} at {Time.Now:0.00}";
            if (one.BubbleBounds is { } bubble && Overlap(bubble, other.FaceBounds) > Margin)
                yield return $"the bubble of {Describe(one)} over the face of {Describe(other)} at {Time.Now:0.00}";
        }
    }

    static float Overlap(Rect a, Rect b)
    {
        Rect both = a.Intersect(b).Intersect(Screen.Bounds);
        return both.IsEmpty ? 0 : MathF.Min(both.Size.X, both.Size.Y);
    }

    static string Describe(PlayerController customer) =>
        $"{customer.Node.Name} (x {customer.Node.X:0}, {(customer.isOrder ? customer.hideOrderBanner ? "leaving" : "waiting" : "walking in")})";
}
