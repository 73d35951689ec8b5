namespace Brasko.Game.Tests;

public class DriverTests
{
    [Fact]
    public void A_restart_keeps_the_profile_and_the_clock_but_no_statics()
    {
        using var player = new Playthrough();
        DateTime closedAt = default;
        player.Run(game =>
        {
            Prefs.SetInt("Kept", 7);
            Input.DragThreshold = 99;
            game.Wait(2);
            closedAt = Clock.Now;
        });
        player.Run(_ => Assert.Equal((7, closedAt, 10f), (Prefs.GetInt("Kept"), Clock.Now, Input.DragThreshold)));
    }

    // As the drive verb does with --data-dir: a later run on the folder plays on the profile that an earlier one left.
    [Fact]
    public void A_folder_that_holds_a_profile_is_played_on_and_kept()
    {
        string folder = Directory.CreateTempSubdirectory("brasko-kept-").FullName;
        try
        {
            using (var first = new Playthrough(folder)) first.Run(game => game.PresetAsCampaign(30).Start().WaitForMap());
            using (var second = new Playthrough(folder))
                second.Run(game =>
                {
                    game.StartOnMap();
                    Assert.Equal(30, GameConstan.GetLevelOpen());
                });
            Assert.True(File.Exists(Path.Combine(folder, "profile.db")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A level opened straight after the launch is laid out from its own upgrades, as from the map: the launch's services,
    /// which come a frame after the title and read every kitchen's upgrades, the burger's pans among them, are up before it.
    /// </summary>
    [Theory]
    [InlineData(10)] [InlineData(20)] [InlineData(50)] [InlineData(80)] [InlineData(105)]
    [InlineData(140)] [InlineData(170)] [InlineData(200)] [InlineData(230)]
    public void A_level_opened_right_after_the_launch_has_the_pans_and_plates_of_its_restaurant(int level) => Game.Run(game =>
    {
        game.PresetAsCampaign(level).Start().OpenLevel(level, starClass: 3).Wait(1);
        StationCounts counts = StationCounts.Of(Restaurant.OfLevel(level));
        Assert.Equal((counts.RoundPans!.Value, counts.SquarePans!.Value, counts.MainPlates!.Value, counts.SidePlates!.Value),
            (GameSetting.Round_Pan_Num, GameSetting.Square_Pan_Num, GameSetting.Dish_Bugger_Num, GameSetting.Dish_Hotdog_Num));
    });

    [Fact]
    public void A_logged_error_fails_the_run() =>
        Assert.Contains("no sprite", Assert.ThrowsAny<Exception>(() => Game.Run(_ => Assets.Sprite("ui/Nothing"))).Message);

    /// <summary>
    /// A tap that something else would take fails, and so does one on a button that a picture hides, though the picture
    /// lets taps by: the player does not see the button there. A picture beside it, or the button's own words, do not.
    /// </summary>
    [Theory]
    [InlineData("mask", "Canvas/Mask")]
    [InlineData("picture over it", "Canvas/Board")]
    [InlineData("picture beside it", null)]
    [InlineData("clear picture over it", null)]
    public void A_tap_on_a_covered_node_fails(string cover, string? refusedFor) => Game.Run(game =>
    {
        int taps = 0;
        Scenes.Canvas.Add(new Button().Sized(80, 80).Named("Buy").Holding(new Label("Buy", 20)).OnTap(() => taps++));
        Scenes.Canvas.Add((Node)(cover switch
        {
            "mask" => new Box(Color.Clear).Stretched().Named("Mask"),
            "picture over it" => new Image("ui/Panel").Sized(60, 60).At(20, 0).IgnoringTaps().Named("Board"),
            "picture beside it" => new Image("ui/Panel").Sized(60, 60).At(100, 0).IgnoringTaps().Named("Board"),
            _ => new Image("ui/Panel").Sized(60, 60).Tinted(Color.Clear).IgnoringTaps().Named("Board"),
        }));
        if (refusedFor is null) Assert.Equal(1, game.Tap("Buy").Wait(0.1f) is { } ? taps : 0);
        else Assert.Contains(refusedFor, Assert.Throws<PlayFailure>(() => game.Tap("Buy")).Message);
    });
}
