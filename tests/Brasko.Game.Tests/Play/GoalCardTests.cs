namespace Brasko.Game.Tests;

public class GoalCardTests
{
    public static TheoryData<int> Restaurants => [.. Restaurant.All.Select(restaurant => restaurant.Id)];

    /// <summary>
    /// The goal card shows while the clock runs and the first customers order: in every kitchen it leaves all four orders,
    /// the top bar and the stations in sight.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_goal_card_leaves_the_orders_the_clock_and_the_kitchen_in_sight(int id) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        game.Preset(restaurant.LastLevel).OpenLevel(restaurant.LastLevel, starClass: 3).Wait(1.2f);
        KitchenSetup kitchen = KitchenSetup.Current!;
        PlayerController first = game.Order([.. kitchen.Items.Take(3).Select(item => item.Code)]);
        game.Wait(0.5f);
        Assert.True(game.Shows("GoalPopup"), "The goal card has gone");

        // Every customer's order hangs at the same height as the first's, in its own place along the counter.
        Rect banner = first._OrderBanner.WorldBounds;
        Rect[] card = [.. game.Find("GoalPopup").SelfAndDescendants(includeHidden: false).OfType<Image>()
            .Where(part => !IsFlying(part)).Select(part => part.WorldBounds)];
        (string Name, Rect Area)[] inSight =
        [
            ("the orders", Rect.Around(new Vector2(0, banner.Center.Y), new Vector2(Screen.Size.X, banner.Size.Y))),
            ("the clock", game.Find("TopBar/Limit").WorldBounds),
            ("the goal's bar", game.Find("TopBar/Goal").WorldBounds),
        ];
        string[] covered = [.. inSight.Where(thing => card.Any(part => !part.Intersect(thing.Area).Inflate(-1).IsEmpty))
            .Select(thing => thing.Name)];
        Assert.True(covered.Length == 0, $"The goal card covers {string.Join(", ", covered)}");

        // The card may lie over the tops of the tallest stations, whose taps it lets through, but not hide them.
        Rect whole = card.Aggregate((all, part) => all.Union(part));
        string[] hidden = [.. kitchen.Stations.Select(station => station.Node)
            .Where(station => Area(whole.Intersect(station.WorldBounds)) > Area(station.WorldBounds) / 3)
            .Select(station => station.Name)];
        Assert.True(hidden.Length == 0, $"The goal card hides {string.Join(", ", hidden)}");
    });

    /// <summary>
    /// A lesson that sets up the kitchen waits for the goal with the kitchen dimmed and held, but the goal strip that it
    /// waits for stands over the dimming: nothing is drawn over its words, and a click on it comes to the strip, which
    /// says so in plain view, while a click on the kitchen beside it is still held.
    /// </summary>
    [Fact]
    public void The_goal_strip_stands_over_the_veil_of_the_lesson_that_waits_for_it() => Game.Run(game =>
    {
        game.OpenLesson(3, "TutorialCombo").Wait(1.5f);
        Node strip = game.Find("GoalPopup/Strip");
        Assert.True(game.Shows("Tutorial/Veil"), "the lesson waits for the goal");

        string[] dimmed = [.. strip.AllInChildren<Label>().Where(label => label.Text != "")
            .Select(label => Input.DrawnOver(label, label.WorldBounds.Center) is { } over ? $"{label.Text} under {over.Path}" : null)
            .OfType<string>()];
        Assert.True(dimmed.Length == 0, string.Join(", ", dimmed));

        TapJournal.SwitchOn();
        var mouse = new WindowMouse(game);
        mouse.Click(strip.WorldBounds.Center);
        TapJournal.Entry onStrip = TapJournal.Entries.First(entry => entry.IsPress);
        Assert.True(onStrip.Hit?.Contains("GoalPopup") == true && onStrip.Refusal is { PlayerSees: true }, onStrip.ToString());

        game.Wait(0.5f);
        mouse.Click(game.Find("Bun1"));
        Assert.Equal(Refusals.LessonWaits, TapJournal.Entries.Last(entry => entry.IsPress).Refusal);
    });

    static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Size.X * rect.Size.Y;

    /// <summary>An icon on its way to the top bar is meant to cross it.</summary>
    static bool IsFlying(Node part)
    {
        for (Node? node = part; node is not null; node = node.Parent)
            if (node.Name == "Flight") return true;
        return false;
    }
}
