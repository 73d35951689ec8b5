/*
 * Plays the start from launch until the scene index passes the start-up scene, and checks which
 * scene follows, what has been loaded by then and what may hold the start back. Tests run inside
 * Game.Run, or inside a Playthrough where a setting or a file must be in place before the run, or
 * where several runs must share one player's stored data. Server faults and replaced files are set
 * inside a run and before Start, because the start is what requests them. Leave then waits for the
 * scene change, and the assertions read the game's static state while the run is still open.
 */
using static Brasko.Game.Tests.TestFiles;

namespace Brasko.Game.Tests;

public sealed class StartUpTests
{
    const int BurgerKitchen = 3;

    /// <summary>
    /// Any scene with an index above StartUp ends the wait, so a caller that cares which scene came
    /// next asserts it afterwards.
    /// </summary>
    static void Leave(GameDriver game, float limit = 12) => game.WaitUntil(() => Scenes.CurrentIndex > GameScenes.StartUp, limit);

    [Fact]
    public void A_first_start_opens_the_first_level_within_three_seconds() => Game.Run(game =>
    {
        // The tip has to be read while the start-up scene still shows. The 0.2 seconds here and
        // the 2.7 below add up to 2.9, inside the three seconds the test promises.
        game.Start().Wait(0.2f);
        Assert.NotEmpty(game.TextOf("Tip"));
        Leave(game, limit: 2.7f);

        Assert.Equal(BurgerKitchen, Scenes.CurrentIndex);
        Assert.Equal((1, 1, 1, 1), (GameSetting.Num_Levels, GameSetting.Num_Class, GameSetting.FoodID1, GameSetting.NumCard));
        Assert.Equal((2, 2), (GameSetting.Round_Pan_Num, GameSetting.Dish_Bugger_Num));
        Assert.True(DownloadAsset.IsLoaded(Restaurant.Burger));
        Assert.NotNull(DataDBGame.FindInUpgrade(Restaurant.Burger, 4, 1));
        Assert.True(GameSetting.timeCoutCombo > 0);
        // The comparison is by order too: the two databases are requested before the settings, and
        // nothing is requested twice.
        Assert.Equal([Levels, Promotions, TestFiles.Settings], Requested);
        Assert.Equal(31, LiveSettings.CopiedKeys.Distinct().Count(Prefs.HasKey));
        Assert.Empty(game.Warnings);
    });

    [Theory]
    [InlineData("Levels", 2)]
    [InlineData("TutorialDay1", 1)]
    public void Whoever_has_played_gets_the_map(string key, int value) => Game.Run(game =>
    {
        // Each row stores a single key in an otherwise new profile, so either one alone must be
        // enough to skip the first level.
        Prefs.SetInt(key, value);
        Leave(game.Start());
        Assert.Equal(GameScenes.Map, Scenes.CurrentIndex);
    });

    [Theory]
    [InlineData(true, 8)] // the remote configuration gets seven seconds
    [InlineData(false, 10.8f)] // the limit, and the bar's half second
    public void Neither_a_missing_network_nor_a_stalling_server_holds_the_start(bool isOffline, float limit)
    {
        using var player = new Playthrough { IsOffline = isOffline };
        player.Run(game =>
        {
            // Offline leaves the server healthy and only the stalling case sets a fault, so the
            // two rows wait out different limits.
            if (!isOffline) Server.Fault = Fault.Stall;
            Leave(game.Start(), limit);
            Assert.True(GameSetting.STAR1 > 0);

            Server.Fault = Fault.None;
            // The scene may be left before this flag is up, so it gets its own wait once the fault
            // is lifted.
            game.WaitUntil(() => GameSetting.isCompleteDownloadPlist, limit: 2);
        });
    }

    [Theory]
    [InlineData("pt-BR", "PT", 8, true)]
    [InlineData("zh-Hant", "CN", 2, false)]
    [InlineData("nl", "EN", 0, false)]
    public void The_system_picks_the_first_language_only(string system, string code, int index, bool isSynced)
    {
        using var player = new Playthrough { SystemLanguage = system };
        player.Run(_ =>
        {
            StartLanguage.Apply();
            // The default of -1 keeps a missing key apart from index 0, which the EN row expects
            // to find stored.
            Assert.Equal((code, index), (LocalizationText.Language, Prefs.GetInt("IdCountry", -1)));
            Assert.Equal(isSynced, DataSyncUtils.listKeyNeedToSync.ContainsKey("IdCountry"));
        });
        // The second run keeps the stored choice while the system now reports another language, so
        // a start that picked again would no longer give the first code.
        player.SystemLanguage = "fr";
        player.Run(game =>
        {
            game.Start().Wait(0.1f);
            Assert.Equal(code, LocalizationText.Language);
        });
    }

    /// <summary>
    /// Parts compare as numbers: 10 beats 6 in the third place, where text order would put "1.3.10"
    /// first. When the shared parts are equal, an extra part counts as newer, even a zero. A table
    /// version that is empty or not purely numeric is not newer.
    /// </summary>
    [Theory]
    [InlineData("1.3.6", "1.3.10", true)]
    [InlineData("1.3", "1.3.0", true)]
    [InlineData("1.4", "1.3.9", false)]
    [InlineData("1.3.6", "1.3.6", false)]
    [InlineData("1.3.6", "2.0-beta", false)]
    [InlineData("1.3.6", "", false)]
    public void Versions_compare_by_number(string app, string table, bool isNewer) =>
        Assert.Equal(isNewer, NewVersion.IsNewer(app, table));

    [Theory]
    [InlineData("YES", false)]
    [InlineData("yes", true)]
    public void An_update_can_be_put_off_unless_it_is_compulsory(string force, bool canPutOff) => Game.Run(game =>
    {
        // Only the exact "YES" makes the update compulsory; "yes" still offers Later.
        Server.Replaced[Levels] = Edited($"UPDATE NewVersion SET Version = '99.0', Force = '{force}', Message = 'Tacos!'");
        // Twelve more seconds are as long as Leave allows by default, so the popup is shown to
        // hold the start rather than merely to appear during it.
        game.Start().WaitFor("Update").Wait(12);
        Assert.True(game.ShowsText("Tacos!") && GameConstan.isWhatNewShow);
        Assert.Equal(canPutOff, game.Shows("Later"));
        if (canPutOff) Leave(game.Tap("Later"));
    });

    [Theory]
    [InlineData("https://brasko.example/news", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("mailto:chef@brasko.example", false)]
    public void The_announcement_returns_until_followed_and_opens_only_web_addresses(string link, bool isOpened)
    {
        using var player = new Playthrough();
        // The order matters, as the runs share one profile. "AlertNo" must let the popup return
        // for "AlertYes", and the empty answer taps nothing, so that last run must leave by
        // itself, even when the followed link was one that may not be opened.
        foreach (string answer in new[] { "AlertNo", "AlertYes", "" })
        {
            player.Run(game =>
            {
                var links = new LocalLinkOpener();
                // A new opener in each run makes LastOpened speak for that run alone.
                Outside.Links = links;
                Server.Replaced[TestFiles.Settings] = List(
                    ("CanshowCustomPopup", "YES"), ("custom_popup_url", link),
                    ("custom_popup_yes", "Go"), ("custom_popup_no", "No"));
                game.Start();
                if (answer != "") game.WaitFor(answer).Tap(answer);
                Leave(game);
                Assert.Equal(answer == "AlertYes" && isOpened, links.LastOpened is not null);
            });
        }
    }

    [Theory]
    [InlineData("gems00000001", 0, 40)]
    [InlineData("gemscoin0001", 7, 7)]
    [InlineData("coin00000009", 0, 0)] // not listed
    [InlineData("gems", 0, 0)]
    public void An_app_link_pays_its_listed_code_once(string code, int coins, int gems)
    {
        using var player = new Playthrough();
        // The file is written once and both launches use the same data folder, so a code paid
        // twice would show as 80 gems instead of 40 at the second launch. The %3D is an escaped
        // equals sign between the parameter and its code.
        File.WriteAllText(Path.Combine(player.DataDir, LocalAppLinks.FileName), $"brasko://open?promo_code%3D{code}");
        for (int launch = 0; launch < 2; launch++)
        {
            player.Run(game =>
            {
                Server.Replaced[TestFiles.Settings] = List(("gems00000001", "40"), ("gemscoin0001", "7"));
                Leave(game.Start());
                Assert.Equal((coins, gems), (GameConstan.GetCoin(), GameConstan.GetGem()));
            });
        }
    }

    [Theory]
    [InlineData("gems00000001", "UIEffectGem")]
    [InlineData("coin00000003", "UIEffectCoinIAP")]
    [InlineData("gemscoin0001", "UIEffectCoinGem")]
    public void An_app_links_goods_fly_to_the_maps_top_bar(string code, string effect)
    {
        using var player = new Playthrough();
        File.WriteAllText(Path.Combine(player.DataDir, LocalAppLinks.FileName), $"brasko://open?promo_code%3D{code}");
        player.Run(game =>
        {
            Server.Replaced[TestFiles.Settings] = List(("gems00000001", "40"), ("coin00000003", "30"), ("gemscoin0001", "7"));
            // The wait is the check: the named effect has to appear on the map, which this test
            // opens without passing through the start-up scene.
            game.SeedMap(5).StartOnMap().WaitFor(effect);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_development_run_has_the_developer_menu(bool isDev)
    {
        using var player = new Playthrough { IsDev = isDev };
        player.Run(game =>
        {
            // A stalled server keeps the start-up scene up while the dock is looked for.
            Server.Fault = Fault.Stall;
            Assert.Equal(isDev, game.Start().Wait(0.5f).Shows("DevDock"));
            if (!isDev) return;
            game.Tap("DevDock", "DevMenu", "UnlockAll", "Add 10 stars");
            Assert.Equal((true, 10), (GameSetting.unlock_aLl_level, GameConstan.GetStar()));
            Assert.Equal("Unlock All Level", game.TextOf("UnlockAll"));
        });
    }
}
