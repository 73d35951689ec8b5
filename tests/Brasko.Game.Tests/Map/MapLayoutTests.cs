namespace Brasko.Game.Tests;

public class MapLayoutTests
{
    public static TheoryData<int> Restaurants => [.. Enumerable.Range(1, 9)];

    /// <summary>
    /// The strip scrolls under the map's buttons; wherever it stands, no level, truck, gate or pill of it may lie under
    /// a column, a button or a pill of the screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Nothing_of_the_strip_that_takes_a_tap_lies_under_the_buttons_round_it(int id) => Game.Run(game =>
    {
        game.SeedMap(Restaurant.ById(id).LastLevel).StartOnMap().Wait(1);
        ScrollView view = LoadData.instance!.scrollrectMap;
        (string Name, Rect Area)[] covers = [.. Covers()];
        Assert.Contains(covers, cover => cover.Name == "ShopNote");

        HashSet<string> faults = [];
        for (float offset = 0; offset < view.MaxOffset + 16; offset += 16)
        {
            view.Offset = Math.Min(offset, view.MaxOffset);
            foreach (Node thing in view.Content.SelfAndDescendants(includeHidden: false).Where(Input.Reacts))
            {
                Rect seen = thing.WorldBounds.Intersect(view.WorldBounds);
                if (seen.IsEmpty) continue;
                foreach ((string name, Rect area) in covers)
                    if (!seen.Intersect(area).IsEmpty) faults.Add($"{thing.Name} under {name}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    });

    /// <summary>Opened on a strip's last level, the map shows the whole gate, and the stars still wanted on its sign.</summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_gates_words_are_read_whole_when_the_map_opens_on_the_last_level(int id) => Game.Run(game =>
    {
        game.SeedMap(Restaurant.ById(id).LastLevel).StartOnMap().Wait(1);
        Rect seen = LoadData.instance!.scrollrectMap.WorldBounds;
        Label[] words = [.. GridMapControl.instance!.iconUnlockRes.SelfAndDescendants(includeHidden: false).OfType<Label>()];

        Assert.NotEmpty(words);
        Assert.All(words, label => Assert.Equal(label.WorldBounds, label.WorldBounds.Intersect(seen)));
    });

    /// <summary>
    /// A restaurant played through opens at its last levels, from the panel of restaurants as from anywhere; its endless
    /// run, open only by then, is signposted there too, clear of the buttons round the strip and of its levels.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(8)]
    public void A_restaurant_opened_from_the_panel_shows_its_endless_sign_where_it_lands(int id) => Game.Run(game =>
    {
        game.SeedMap(Restaurant.IceCream.FirstLevel + 2).StartOnMap();
        game.Tap("Restaurants").Wait(1).Tap($"Restaurant{id}").WaitForMap().Wait(1);
        GridMapControl grid = GridMapControl.instance!;
        Assert.Equal(id, grid.idRes);

        Rect seen = LoadData.instance!.scrollrectMap.WorldBounds, sign = grid.btnEnless.WorldBounds;
        Assert.True(grid.btnEnless.ActiveInTree);
        Assert.Equal(sign, sign.Intersect(seen));
        Assert.All(Covers(), cover => Assert.True(sign.Intersect(cover.Item2).IsEmpty, $"under {cover.Item1}"));
        Assert.All(grid.dragLevel, level => Assert.True(sign.Intersect(level.Node.WorldBounds).IsEmpty, $"over level {level.idLevel}"));
        Assert.True(sign.Intersect(grid.iconUnlockRes.WorldBounds).IsEmpty, "over the gate");
    });

    [Theory]
    [InlineData(MapLesson.Truck)]
    [InlineData(MapLesson.Lollipops)]
    public void A_truck_lesson_brings_the_truck_out_from_behind_the_boards(MapLesson lesson) => Game.Run(game =>
    {
        game.SeedMap(13).StartOnMap();
        ScrollView view = LoadData.instance!.scrollrectMap;
        view.Offset = view.MaxOffset;
        TutorialMap.instance!.SetStep(lesson);
        game.Wait(1);
        Rect truck = GridMapControl.instance!.carCupcake.WorldBounds;
        Assert.Equal(truck, truck.Intersect(view.WorldBounds));
    });

    static IEnumerable<(string, Rect)> Covers()
    {
        Node hud = MapHud.Current!, top = TopBarMap.instance!.Node;
        foreach (Node node in hud.SelfAndDescendants(includeHidden: false).Concat(top.SelfAndDescendants(includeHidden: false)))
        {
            if (node is Column or Pill || Input.Reacts(node)) yield return (node.Name, node.WorldBounds);
        }
    }
}
