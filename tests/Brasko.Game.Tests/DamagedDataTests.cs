namespace Brasko.Game.Tests;

/// <summary>Whatever is wrong with the saved data, the game plays. The driver fails a run on any logged error.</summary>
public class DamagedDataTests
{
    const int Level = 45;

    [Theory]
    [InlineData("{[not a number")]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void Senseless_saved_values_get_through_the_map_every_upgrade_scene_and_every_kitchen(object value) => Game.Run(game =>
    {
        game.FramesPerSecond = 10;
        game.Preset(Level);
        string[] keys =
        [
            .. new ModelConfigSync(ModelConfigSync.PackagedText()).listModelItemConfigByKey.Keys
                .Where(key => !key.StartsWith("Tutorial")),
            "idRestaurant", PendingPurchases.Key, Invitations.CountKey,
        ];
        foreach (string key in keys)
        {
            if (value is int number) Prefs.SetInt(key, number);
            else Prefs.SetString(key, (string)value);
        }

        game.Start().WaitForScene(GameScenes.Map).Wait(3);
        Invitations.Remember(["friend"]);
        GameConstan.AddCoin(10, refresh: true);
        Assert.True(GameConstan.GetCoin() > 0);
        Assert.InRange(GameConstan.GetLevelOpen(), 1, GameConstan.totalLevel + 1);
        foreach (Restaurant restaurant in Restaurant.All)
        {
            game.OpenUpgrades(restaurant);
            Assert.All(UpgradeCatalogue.Of(restaurant).Items, item => Assert.InRange(item.Value, item.Start, item.Top));
            game.OpenLevel(restaurant.LastLevel).Wait(1);
        }
    });

    [Theory]
    [InlineData("emptied")]
    [InlineData("overwritten inside")]
    public void Damaged_downloads_are_made_anew_and_the_profile_is_kept(string damage)
    {
        using var player = new Playthrough();
        int goal = 0;
        player.Run(game =>
        {
            game.FramesPerSecond = 10;
            game.Preset(Level).StartOnMap().WaitUntil(() => DownloadAsset.IsDownloaded(Restaurant.Mexican));
            LoadData.LoadInfoGameplay(Level);
            goal = GameSetting.STAR1;
        });
        foreach (string file in Directory.GetFiles(player.DataDir, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file).StartsWith("profile") || file.EndsWith("edition.txt")) continue;
            byte[] bytes = damage == "emptied" ? [] : File.ReadAllBytes(file);
            bytes.AsSpan(bytes.Length / 8, bytes.Length / 2).Fill(0xAA);
            File.WriteAllBytes(file, bytes);
        }
        File.WriteAllText(Path.Combine(player.DataDir, "services", "device.json"), """{"id":null}""");

        player.Run(game =>
        {
            game.FramesPerSecond = 10;
            LoadData.LoadInfoGameplay(Level);
            Assert.Equal(goal, GameSetting.STAR1);
            Assert.True(LevelDatabase.IsSound(LevelDatabase.LocalPath));

            Prefs.SetString(GameConstan.rewardChangeRestaurant, "unreadable");
            if (damage == "emptied") Prefs.SetInt(DownloadAsset.CountKey, -7);
            game.StartOnMap().WaitUntil(() => DownloadAsset.Instance!.Require(Restaurant.Mexican, () => { }));
            Assert.Equal(File.ReadAllBytes(DownloadAsset.ShippedPathOf(Restaurant.Mexican)),
                File.ReadAllBytes(DownloadAsset.PathOf(Restaurant.Mexican)));
            Assert.Equal(Level, GameConstan.GetLevelOpen());
        });
    }

    [Fact]
    public void Without_a_data_folder_the_player_is_told_at_the_start_and_when_a_restaurant_cannot_be_fetched()
    {
        using var owner = new Playthrough();
        string notAFolder = Path.Combine(owner.DataDir, "file");
        File.WriteAllText(notAFolder, "");
        new Playthrough(notAFolder).Run(game =>
        {
            game.Preset(Level).Start().WaitFor("ProfileNotice").Wait(1).DismissPopup();
            Assert.False(game.WaitForMap().Shows("ProfileNotice"));
            Assert.True(game.TapLevel(Level).Shows("ProfileNotice"));
        });
    }
}
