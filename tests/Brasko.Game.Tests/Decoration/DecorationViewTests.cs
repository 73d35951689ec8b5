namespace Brasko.Game.Tests;

public class DecorationViewTests
{
    public static TheoryData<int> Restaurants => [.. Enumerable.Range(1, 9)];

    /// <summary>Every station, pan, plate and bowl on the counter, with the picture it wears; the menu board is for play.</summary>
    static string[] Counter()
    {
        Node worktop = KitchenSetup.Current!.Worktop;
        HashSet<Node> menu = [.. worktop.GetInChildren<MenuBoard>()?.Node.SelfAndDescendants() ?? []];
        return [.. worktop.SelfAndDescendants(includeHidden: false).Where(node => !menu.Contains(node))
            .Select(node => $"{node.Name} {(node as Image)?.Sprite?.Name}")];
    }

    /// <summary>
    /// Straight after a start, the map's way into decoration draws the kitchen that the campaign's player cooks in at its
    /// last level there: the same stations, pans, plates and bowls, at the same upgrade ranks.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Decoration_draws_the_kitchen_as_the_player_has_it_in_play(int id) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        game.PresetAsCampaign(restaurant.LastLevel, knowsEveryLesson: true).StartOnMap()
            .WaitUntil(() => DownloadAsset.IsDownloaded(restaurant), what: "the restaurant's archive");
        MapController.instance!.LoadDecorate(restaurant);
        game.WaitUntil(() => KitchenSetup.Current?.Restaurant == restaurant && UIDecorateControl.instace is not null,
            what: "the decoration view").Wait(1);
        Assert.True(GameSetting.isDecorate);
        string[] decorated = Counter();

        game.OpenLevel(restaurant.LastLevel);
        Assert.Equal(Counter(), decorated);
    });

    /// <summary>The buttons, bars and gift of decoration mode cover nothing of the counter and none of the spots.</summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_decoration_bars_leave_the_counter_and_the_spots_in_view(int id) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        game.PresetAsCampaign(restaurant.LastLevel, knowsEveryLesson: true).OpenDecoration(restaurant);
        KitchenSetup kitchen = KitchenSetup.Current!;
        Node[] counter = [.. kitchen.Stations.Select(station => station.Node), .. kitchen.AllPans.Select(pan => pan.Node),
            .. kitchen.AllPlates.Select(plate => plate.Node), .. ScreenReader.FindAll("Spot")];
        Node[] bars = [.. ((string[])["Back", "Upgrade", "BarCoin", "BarWhisk", "BarProgress", "CompletionGift"])
            .Where(game.Shows).Select(game.Find)];

        Assert.Equal(6, bars.Length);
        string[] hidden = [.. from bar in bars from thing in counter.Where(node => node.ActiveInTree)
            where !bar.WorldBounds.Intersect(thing.WorldBounds).IsEmpty select $"{thing.Name} under {bar.Name}"];
        Assert.True(hidden.Length == 0, string.Join(", ", hidden));
    });
}
