namespace Brasko.Game.Tests;

/// <summary>A development run is the game a player has, with the developer's panels laid where they are in nobody's way.</summary>
public class DevelopmentRunTests
{
    /// <summary>
    /// What a player could tap on the map, over its level card, in the upgrade scene and in two kitchens with a customer
    /// waiting: what each point of the screen, a few units apart, would reach.
    /// </summary>
    static List<string[]> TappedBy(bool isDev)
    {
        using var player = new Playthrough { IsDev = isDev };
        List<string[]> screens = [];
        player.Run(game =>
        {
            game.SeedMap(20).StartOnMap().Wait(2);
            screens.Add(Tappable());
            game.TapLevel(20).Wait(2);
            screens.Add(Tappable());
            game.OpenUpgrades(Restaurant.Burger, level: 8).Wait(2);
            screens.Add(Tappable());
            game.OpenLevel(9).WaitForCustomer();
            game.Wait(1);
            screens.Add(Tappable());
            // The diner's trays lie along the foot of the screen, where the panels' tab would sit.
            game.OpenLevel(8).WaitForCustomer();
            game.Wait(1);
            screens.Add(Tappable());
        });
        return screens;

        static string[] Tappable()
        {
            const float Step = 6;
            List<string> reached = [];
            for (float y = -Screen.Height / 2 + Step / 2; y < Screen.Height / 2; y += Step)
            for (float x = -Screen.Width / 2 + Step / 2; x < Screen.Width / 2; x += Step)
            {
                if (Input.TargetAt(new Vector2(x, y)) is { } node && Input.Reacts(node) && !IsDevelopers(node))
                    reached.Add($"{node.Path} at {x} {y}");
            }
            return [.. reached];
        }
    }

    static bool IsDevelopers(Node node) =>
        node.Path.Split('/').Any(part => part is "DeveloperDock" or nameof(AdsController) or nameof(MenuController));

    [Fact]
    public void The_developer_panels_cover_nothing_that_a_player_taps()
    {
        List<string[]> played = TappedBy(isDev: false), developed = TappedBy(isDev: true);
        foreach (var (player, developer) in played.Zip(developed))
            Assert.Equal([], player.Except(developer, StringComparer.Ordinal).Take(5));
    }

    /// <summary>
    /// The map's daily check of the videos, which a development run once switched on, locks the free whisk for the day, and
    /// the waits that tests shorten stay as long as a player's.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_development_run_plays_by_the_players_rules(bool isDev)
    {
        using var player = new Playthrough { IsDev = isDev };
        player.Run(game =>
        {
            game.SeedMap(20);
            Prefs.SetInt(MapKeys.FirstVisit, 1);
            Prefs.SetInt(MapKeys.SecondVisit, 1);
            game.StartOnMap().Tap("Videos").Wait(1).Tap("WatchAd/Watch").WaitFor("AdCard");
            Assert.False(GameConstan._isTestMode);

            SpinRecord.StartWait();
            Assert.False(SpinRecord.IsFreeSpinDue);
            game.JumpClock(TimeSpan.FromMinutes(2));
            Assert.False(SpinRecord.IsFreeSpinDue);
        });
    }
}
