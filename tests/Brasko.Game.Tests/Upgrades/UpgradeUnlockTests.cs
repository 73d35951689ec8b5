namespace Brasko.Game.Tests;

public class UpgradeUnlockTests
{
    public static TheoryData<int> Restaurants => [.. Enumerable.Range(1, 9)];

    /// <summary>No rank of an upgrade is sold before the level whose kitchen has its station.</summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void An_upgrade_is_unlocked_no_earlier_than_its_station(int id) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        game.FramesPerSecond = 15;
        Dictionary<int, int> stations = StationLevels.Of(game, restaurant);
        using var db = LevelDatabase.ConnectDB();

        string[] misses =
        [
            .. db.Rows(restaurant.UpgradeTable).Where(row => row.Int(1) > 1 && row.Int(3) < stations[row.Int(0)])
                .Select(row => $"{restaurant.UpgradeTable} item {row.Int(0)} rank {row.Int(1)} is sold from level {row.Int(3)}, "
                    + $"its station opens at {stations[row.Int(0)]}"),
        ];
        Assert.True(stations.Values.Count(level => level > restaurant.FirstLevel) > 0 || restaurant == Restaurant.Burger,
            "no station opens after the first day");
        Assert.True(misses.Length == 0, string.Join("\n", misses));
    });

    /// <summary>
    /// A soup, guacamole or donut holes show no rank until they are served, so the counter cannot tell when they come:
    /// the customers do, from the day that the machine which makes them opens.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 15)]
    [InlineData(4, 8, 7)]
    [InlineData(5, 14, 10)]
    [InlineData(6, 11, 10)]
    [InlineData(8, 14, 10)]
    public void An_ingredient_that_shows_only_once_served_is_found_where_its_machine_opens(int id, int ingredient, int machine) =>
        Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        game.FramesPerSecond = 15;

        Dictionary<int, int> stations = StationLevels.Of(game, restaurant);

        Assert.True(stations[machine] > restaurant.FirstLevel, $"{restaurant}'s machine {machine} is there from the first day");
        Assert.Equal(stations[machine], stations[ingredient]);
    });
}
