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
