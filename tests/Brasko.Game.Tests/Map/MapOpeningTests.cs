using System.Globalization;
using System.Text.RegularExpressions;

namespace Brasko.Game.Tests;

/// <summary>
/// The first frames of the map, from the launch: the first picture is the map as it settles, not a zoom or a card in its
/// built state that a later frame replaces, and every level that lies whole in the view at rest is drawn from it on.
/// </summary>
public partial class MapOpeningTests
{
    /// <summary>
    /// What the first frame shows equals what the map shows once it has settled, just before the veil lifts: where the
    /// strip stands and at what scale, each word round the map and on the strip, which buttons show, and the veil. The
    /// sale's note slides in and the clocks tick, so the note is compared by whether it shows and the clocks not at all.
    /// The archives of a new data folder are still to come and the connection is away, so the download's banner shows,
    /// saying so. The map opens from the title at a launch, or again behind the loading screen.
    /// </summary>
    [Theory]
    [InlineData(40, false), InlineData(45, false), InlineData(250, false), InlineData(40, true)]
    public void The_first_frame_of_the_map_is_the_map_as_it_settles(int next, bool again) => Game.Run(game =>
    {
        ((LocalConnectivity)Outside.Connectivity).SetOnline(false);
        game.PresetAsCampaign(next);
        if (again)
        {
            game.StartOnMap().Wait(1);
            LoadData before = LoadData.instance!;
            GameSupportUI.OnLoadNextScene(GameScenes.Map);
            game.WaitUntil(() => LoadData.instance is { } map && map != before, what: "the map again");
        }
        else game.Start().WaitForScene(GameScenes.Map);
        string[] first = Layout();
        game.Wait(0.9f);
        Assert.True(LoadData.instance!.buleBg.Active, "the veil is still up");
        string[] settled = Layout();
        string[] gone = [.. first.Except(settled)], come = [.. settled.Except(first)];
        Assert.True(gone.Length + come.Length == 0,
            $"in the first frame only: {string.Join("; ", gone)}\nonce settled only: {string.Join("; ", come)}");
    });

    /// <summary>
    /// On every frame from the first to the veil's lifting, the levels drawn fully are exactly those whole in the view where
    /// it comes to rest, so that none of them is missing a moment and none fades in late.
    /// </summary>
    [Theory]
    [InlineData(40, "39"), InlineData(45, "47 48 50"), InlineData(250, "243")]
    public void Every_level_whole_in_the_view_at_rest_is_drawn_from_the_first_frame(int next, string among) => Game.Run(game =>
    {
        game.PresetAsCampaign(next).Start().WaitForScene(2);
        List<string> drawn = [];
        while (true)
        {
            drawn.Add(Levels(level => Lineage(level.Node).All(one => one.Alpha == 1)));
            if (!LoadData.instance!.buleBg.Active && Time.Scale > 0) break;
            game.Step();
        }
        var clear = new ClearView(LoadData.instance!.scrollrectMap);
        clear.Refresh();
        string whole = Levels(level => clear.ShowsWhole(level.Node.WorldBounds));
        Assert.All(among.Split(' '), level => Assert.Contains($" {level} ", $" {whole} "));
        string[] faults = [.. drawn.Select((levels, frame) => (levels, frame)).Where(one => one.levels != whole)
            .Select(one => $"frame {one.frame}: drawn {one.levels}")];
        Assert.True(faults.Length == 0, $"whole at rest: {whole}\n{string.Join("\n", faults.Take(8))}");
    });

    static string Levels(Func<DragSelectLevel, bool> which) => string.Join(' ', GridMapControl.instance!.dragLevel
        .Where(level => level.Node.ActiveInTree && which(level)).Select(level => level.idLevel));

    /// <summary>What the map shows, one line a thing, leaving out what lives on its own: weather, traffic and figures.</summary>
    static string[] Layout()
    {
        ScrollView view = LoadData.instance!.scrollrectMap;
        List<string> lines =
        [
            $"the strip at scale {view.Scale.X.ToString("0.00", CultureInfo.InvariantCulture)}, offset {view.Offset:0}",
            $"the veil at {Lineage(LoadData.instance.buleBg.Child(0)!).Aggregate(1f, (alpha, one) => alpha * one.Alpha):0.0}",
        ];
        foreach (Node node in Scenes.Canvas.SelfAndDescendants(includeHidden: false))
        {
            if (!Lineage(node).All(one => one.Alpha > 0) || Lineage(node).Any(one => one.Name == "Traffic")) continue;
            if (node is Label { Text: var text } && text != "" && !Clock().IsMatch(text)) lines.Add($"{node.Path} says {text}");
            else if (Input.Reacts(node)) lines.Add($"{node.Path} shows");
        }
        return [.. lines];
    }

    static IEnumerable<Node> Lineage(Node node)
    {
        for (Node? one = node; one is not null; one = one.Parent) yield return one;
    }

    [GeneratedRegex(@"\d+\s?[hms]\b|\d:\d\d")]
    private static partial Regex Clock();
}
