namespace Brasko.Game.Tests;

/// <summary>
/// However busy the counter, no customer is seen inside another, nor a bubble over someone else's face, nor a decoration on
/// the counter over anyone.
/// </summary>
public class CrowdTests
{
    // Outlines are rectangles round round shapes, so a touch of their corners shows no overlap on the screen.
    const float Margin = 8;

    [Theory]
    [InlineData(14, 2, "quick", 3)]
    [InlineData(14, 2, "slow", 1)]
    [InlineData(33, 1, "quick", 3)]
    [InlineData(176, 1, "quick", 2)]
    public void Nobody_is_seen_inside_anyone_else(int level, int starClass, string skill, int decorations) => Game.Run(game =>
    {
        // Two minutes on the clock, with no rule that ends the level early: the slow player lets people walk out.
        game.Preset(level).Decorate(Restaurant.OfLevel(level), decorations)
            .OpenLevel(level, starClass, adjust: () => (GameSetting.isFinish, GameSetting.TIME_LEVEL) = (2, 120));
        List<string> faults = [];
        game.Frame = seconds =>
        {
            App.Step(seconds);
            if (faults.Count < 5) faults.AddRange(Overlaps());
        };
        game.Autoplay(Skill.Named(skill), until: () => faults.Count > 0);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    [Fact]
    public void In_every_room_the_decorations_stand_behind_the_customers_or_clear_of_them() => Game.Run(game =>
    {
        foreach (Restaurant restaurant in Restaurant.All)
        {
            game.Preset(restaurant.LastLevel).Decorate(restaurant, 3).OpenLevel(restaurant.LastLevel, starClass: 3);
            int[] order = [.. KitchenSetup.Current!.Items.Take(1).Select(item => item.Code)];
            foreach (float _ in CustomerLayer.SlotX) game.Order(order);

            Node[] drawn = [.. Scenes.Root.SelfAndDescendants(includeHidden: false)];
            int firstCustomer = Array.IndexOf(drawn, GameManage.instance!.Background);
            foreach (ClickDecorate spot in Scenes.Canvas.AllInChildren<ClickDecorate>())
            {
                string what = $"{restaurant.Bank}'s {spot.Slot.Word}";
                if (spot.Slot.IsOnCounter)
                    Assert.False(Seen().Any(customer => Overlap(customer.FigureBounds, spot.Ink) > 0), what);
                else Assert.True(Array.IndexOf(drawn, spot.Picture) < firstCustomer, what);
            }
        }
    });

    static PlayerController[] Seen() => [.. GameManage.instance!.Background.AllInChildren<PlayerController>()
        .Where(customer => customer.Node.ActiveInTree && customer.Node.Alpha > 0)];

    static IEnumerable<string> Overlaps()
    {
        PlayerController[] seen = Seen();
        foreach (PlayerController one in seen)
        {
            foreach (PlayerController other in seen)
            {
                if (one == other) continue;
                bool isFirstOfPair = string.CompareOrdinal(one.Node.Name, other.Node.Name) < 0;
                if (isFirstOfPair && Overlap(one.FigureBounds, other.FigureBounds) > Margin)
                    yield return $"{Describe(one)} and {Describe(other)} at {Time.Now:0.00}";
                if (one.BubbleBounds is { } bubble && Overlap(bubble, other.FaceBounds) > Margin)
                    yield return $"the bubble of {Describe(one)} over the face of {Describe(other)} at {Time.Now:0.00}";
            }

            foreach (ClickDecorate spot in UIDecorateControl.instace!.CounterSpots)
            {
                if (Overlap(spot.Ink, one.FigureBounds) > Margin)
                    yield return $"the {spot.Slot.Word} over {Describe(one)} at {Time.Now:0.00}";
            }
        }
    }

    /// <summary>The narrower side of what two rectangles share on the screen.</summary>
    static float Overlap(Rect a, Rect b)
    {
        Rect both = a.Intersect(b).Intersect(Screen.Bounds);
        return both.IsEmpty ? 0 : MathF.Min(both.Size.X, both.Size.Y);
    }

    static string Describe(PlayerController customer)
    {
        string doing = !customer.isOrder ? "walking in" : customer.hideOrderBanner ? "leaving" : "waiting";
        return $"{customer.Node.Name} (x {customer.Node.X:0}, {doing})";
    }
}
