/*
 * Damages a player's saved files, plays the game on them, and checks what is kept, what the player
 * is told and what is paid. A Playthrough owns a data folder that outlasts its runs, so a test can
 * delete, cut or block files before or between runs and let a later run show the outcome. Tests
 * that need one run use Game.Run and spoil the preferences between Preset and Start. A folder
 * standing at a file's own path makes the final move fail, while one at its .new path stops the
 * draft. Gems are compared over several starts, so a lost purchase and a double payment both show.
 */
using System.Text.Json;

namespace Brasko.Game.Tests;

/// <summary>Whatever is wrong with the saved data, the game plays. The driver fails a run on any logged error.</summary>
public class DamagedDataTests
{
    /// <summary>
    /// Entering this level needs the archive of the Mexican restaurant, which the download tests
    /// rely on when they tap it.
    /// </summary>
    const int Level = 45;

    /// <summary>
    /// Read anew at each use, so it gives the store of the run in progress and not one from an
    /// earlier run.
    /// </summary>
    static LocalStore Store => (LocalStore)Outside.Store;

    [Theory]
    [InlineData("{[not a number")]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void Senseless_saved_values_get_through_the_map_every_upgrade_scene_and_every_kitchen(object value) => Game.Run(game =>
    {
        game.FramesPerSecond = 10;
        game.Preset(Level);
        // The keys come from the packaged configuration, so a key added there is covered without a
        // change here. Tutorial keys are left out, and the three named last are added by hand.
        string[] keys =
        [
            .. new ModelConfigSync(ModelConfigSync.PackagedText()).listModelItemConfigByKey.Keys
                .Where(key => !key.StartsWith("Tutorial")),
            "idRestaurant", PendingPurchases.Key, Invitations.CountKey,
        ];
        // The damage goes in after Preset, which would otherwise write over it, and before Start,
        // so that the first load already meets it.
        foreach (string key in keys)
        {
            // The type is kept: the text row stores a string even under keys that the game reads
            // as numbers.
            if (value is int number) Prefs.SetInt(key, number);
            else Prefs.SetString(key, (string)value);
        }

        game.Start().WaitForScene(GameScenes.Map).Wait(3);
        Invitations.Remember(["friend"]);
        GameConstan.AddCoin(10, refresh: true);
        // With int.MaxValue saved, a plain addition of 10 would wrap round to a negative balance,
        // and with -7 saved it would give 3. The balance must come out positive whichever value
        // was saved.
        Assert.True(GameConstan.GetCoin() > 0);
        // One past the last level is a legal value, so the upper bound is totalLevel + 1.
        Assert.InRange(GameConstan.GetLevelOpen(), 1, GameConstan.totalLevel + 1);
        foreach (Restaurant restaurant in Restaurant.All)
        {
            game.OpenUpgrades(restaurant);
            // A senseless saved upgrade must be brought back between the item's own first and top
            // values, since the kitchen opened next works with it.
            Assert.All(UpgradeCatalogue.Of(restaurant).Items, item => Assert.InRange(item.Value, item.Start, item.Top));
            game.OpenLevel(restaurant.LastLevel).Wait(1);
        }
    });

    [Fact]
    public void A_balance_saved_below_zero_counts_and_shows_as_none() => Game.Run(game =>
    {
        game.FramesPerSecond = 10;
        game.Preset(Level);
        foreach (string key in (string[])[GameConstan.CoinsKey, GameConstan.GemsKey, GameConstan.StarsKey,
            GameConstan.HeartsKey, GameConstan.NoBurnKey, GameConstan.DoubleCoinKey, GameConstan.FastCookKey,
            GameConstan.StopTimeKey, GameConstan.ServeAllKey, GameConstan.LollipopKey])
            Prefs.SetInt(key, -7);

        game.Start().WaitForMap();
        // The negative number is looked for in three places: on the map, in what tapping a level
        // opens, and at the end inside the kitchen.
        Assert.False(game.ShowsText("-7"));
        Assert.False(game.TapLevel(Level).ShowsText("-7"));
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0],
            (int[])[GameConstan.GetCoin(), GameConstan.GetGem(), GameConstan.GetStar(), GameConstan.GetNumberNotFire(),
                GameConstan.GetNumberDoubleCoin(), GameConstan.GetNumberFastCook(), GameConstan.GetNumberBoostStopTime(),
                GameConstan.GetNumberBoostServeFast(), GameConstan.GetNumberCupcake()]);
        // Hearts are checked as a range and not as zero, because the game may have refilled some
        // of them by now.
        Assert.InRange(GameConstan.GetHeart(), 0, GameConstan.maxHeart);
        GameConstan.AddCoin(10, refresh: true);
        // The sum must start from zero: 0 + 10 is 10, whereas adding to the saved -7 would give 3.
        Assert.Equal(10, GameConstan.GetCoin());
        Assert.False(game.OpenLevel(Level).Wait(1).ShowsText("-7"));
    });

    [Theory]
    [InlineData("emptied")]
    [InlineData("overwritten inside")]
    public void Damaged_downloads_are_made_anew_and_the_profile_is_kept(string damage)
    {
        using var player = new Playthrough();
        // Taken from the undamaged level data in the first run, and compared in the second to show
        // that the level's real content is back, not merely a file that opens.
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
            // The profile is what must survive, so its files stay whole. The edition file stays
            // too, so the game cannot learn from it that the other files need replacing.
            if (Path.GetFileName(file).StartsWith("profile") || file.EndsWith("edition.txt")) continue;
            byte[] bytes = damage == "emptied" ? [] : File.ReadAllBytes(file);
            // Leaves the first eighth intact and overwrites the following half: in a file of 800
            // bytes, bytes 100 to 499. Length and header still look right, so a check of those
            // alone would pass. For an emptied file both numbers are 0 and nothing is filled.
            bytes.AsSpan(bytes.Length / 8, bytes.Length / 2).Fill(0xAA);
            File.WriteAllBytes(file, bytes);
        }
        // Written after the loop, so this file is valid JSON with a null id instead of the general
        // damage.
        File.WriteAllText(Path.Combine(player.DataDir, "services", "device.json"), """{"id":null}""");

        player.Run(game =>
        {
            game.FramesPerSecond = 10;
            // Called before the game starts, so the level data must be repaired on this path as
            // well and not just by the normal start.
            LoadData.LoadInfoGameplay(Level);
            Assert.Equal(goal, GameSetting.STAR1);
            Assert.True(LevelDatabase.IsSound(LevelDatabase.LocalPath));

            Prefs.SetString(GameConstan.rewardChangeRestaurant, "unreadable");
            if (damage == "emptied") Prefs.SetInt(DownloadAsset.CountKey, -7);
            // Require is asked again until it returns true, which gives the game time to replace
            // the damaged archive. The comparison with the shipped file then shows that the
            // replacement is whole.
            game.StartOnMap().WaitUntil(() => DownloadAsset.Instance!.Require(Restaurant.Mexican, () => { }));
            Assert.Equal(File.ReadAllBytes(DownloadAsset.ShippedPathOf(Restaurant.Mexican)),
                File.ReadAllBytes(DownloadAsset.PathOf(Restaurant.Mexican)));
            Assert.Equal(Level, GameConstan.GetLevelOpen());
        });
    }

    [Fact]
    public void A_missing_profile_comes_back_from_its_good_copy_which_no_new_game_overwrites()
    {
        using var player = new Playthrough();
        string profile = Path.Combine(player.DataDir, "profile.db");
        player.Run(game =>
        {
            game.Preset(30);
            Prefs.SetInt(GameConstan.CoinsKey, 200_000);
        });

        // Deleted between runs, when the game does not hold the file. The copy beside it is now
        // the one source of the player's progress.
        File.Delete(profile);
        player.Run(game =>
        {
            game.Start().WaitFor("ProfileNotice");
            Assert.True(game.ShowsText(LocalizationText.GetText("startup.profile_restored")));
            Assert.Equal((30, 200_000), (GameConstan.GetLevelOpen(), GameConstan.GetCoin()));
            game.Tap("ProfileNotice/OK").WaitForMap();
            // These ten coins mark the second run's progress: the third run must read 200,010,
            // where a copy left from the first run would give 200,000.
            GameConstan.AddCoin(10, refresh: true);
        });

        // The copy that the second run left holds its progress, not a new game's.
        File.Delete(profile);
        player.Run(_ => Assert.Equal((ProfileHealth.Restored, 200_010), (Prefs.Health, GameConstan.GetCoin())));
    }

    [Fact]
    public void A_profile_that_starts_empty_leaves_a_good_copy_with_progress_alone()
    {
        using var player = new Playthrough();
        player.Run(game => Prefs.SetInt(GameConstan.CoinsKey, 200_000));
        // Without pooling, disposing of the connection closes the file, so that the next run and
        // the later deletion do not meet an open handle.
        using (var emptied = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(player.DataDir, "profile.db")};Pooling=false"))
        {
            emptied.Open();
            using var command = emptied.CreateCommand();
            // The rows go but the table stays, so the profile is a sound database that looks like
            // a new game. Checking for damage alone would not notice it.
            command.CommandText = "DELETE FROM prefs";
            command.ExecuteNonQuery();
        }
        // This run is the danger: it starts from the empty profile and could replace the good copy
        // with a new game's state.
        player.Run(game => game.Start().Wait(3));

        // With the profile gone, the last run can get its coins from nowhere but the copy, which
        // shows whether that was left alone.
        File.Delete(Path.Combine(player.DataDir, "profile.db"));
        player.Run(_ => Assert.Equal(200_000, GameConstan.GetCoin()));
    }

    [Fact]
    public void A_folder_in_the_profiles_place_shows_the_good_copy_and_says_that_nothing_is_saved()
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            game.Preset(30);
            Prefs.SetInt(GameConstan.CoinsKey, 200_000);
            Prefs.SetInt(GameConstan.GemsKey, 300);
        });
        string profile = Path.Combine(player.DataDir, "profile.db");
        File.Delete(profile);
        Directory.CreateDirectory(profile);

        player.Run(game =>
        {
            game.Start().WaitFor("ProfileNotice");
            Assert.True(game.ShowsText(LocalizationText.GetText("startup.profile_notsaving")));
            Assert.Equal((30, 200_000, 300), (GameConstan.GetLevelOpen(), GameConstan.GetCoin(), GameConstan.GetGem()));

            // The good copy could not take the folder's place, so the log says that nothing is saved, and only that.
            Assert.Contains(game.Warnings, warning => warning.StartsWith("The profile cannot be saved"));
            Assert.DoesNotContain(game.Warnings, warning => warning.Contains("restored"));
        });
        // The game must not clear the folder out of its way, nor leave behind the draft that it
        // could not move there.
        Assert.True(Directory.Exists(profile));
        Assert.False(File.Exists(profile + ".new"));
    }

    [Fact]
    public void A_file_that_cannot_be_moved_into_its_place_leaves_no_draft_behind()
    {
        using var player = new Playthrough();
        string services = Path.Combine(player.DataDir, "services");
        string[] blocked = [Path.Combine(services, "device.json"), Path.Combine(services, "store.json")];
        // The folders stand at the final paths and not at the .new ones, so a draft can be written
        // and it is the move that fails. This also creates the services folder before the first
        // run.
        foreach (string path in blocked) Directory.CreateDirectory(path);
        player.Run(game =>
        {
            // The purchase makes the store write its ledger, which brings about the second blocked
            // write. The first one concerns the device id.
            game.SeedMap(20).StartOnMap().OpenShop(IAP_TAB.TAB_GEM).Tap("IAP_25_GEMS").Pay().WaitFor("StoreNotRecorded");
            Assert.Contains(game.Warnings, warning => warning.StartsWith($"Cannot write {blocked[1]}"));
        });
        Assert.Empty(Directory.GetFiles(services, "*.new"));
    }

    [Fact]
    public void Without_a_data_folder_the_player_is_told_at_the_start_and_when_a_restaurant_cannot_be_fetched()
    {
        using var owner = new Playthrough();
        // An ordinary file is handed over as the data folder, so no folder or file can be made
        // beneath it. The owner is there to provide a place for that file.
        string notAFolder = Path.Combine(owner.DataDir, "file");
        File.WriteAllText(notAFolder, "");
        new Playthrough(notAFolder).Run(game =>
        {
            // Dismissed once at the start, the notice must not come back by itself on the map.
            // Tapping a level whose restaurant cannot be fetched brings it up again, since that is
            // a new failure for the player.
            game.Preset(Level).Start().WaitFor("ProfileNotice").Wait(1).DismissPopup();
            Assert.False(game.WaitForMap().Shows("ProfileNotice"));
            Assert.True(game.TapLevel(Level).Shows("ProfileNotice"));
        });
    }

    [Fact]
    public void A_disk_that_refuses_writes_in_a_level_is_told_once_and_takes_the_progress_when_it_has_room_again()
    {
        using var player = new Playthrough();
        string journal = Path.Combine(player.DataDir, "profile.db-journal");
        int coins = 0;
        player.Run(game =>
        {
            game.FramesPerSecond = 10;
            game.Preset(Level).StartOnMap().OpenLevel(Level).Wait(1);
            coins = GameConstan.GetCoin();

            // Where the journal of the next write would go stands a folder, so the disk refuses the write.
            Directory.CreateDirectory(journal);
            GameConstan.AddCoin(10, refresh: true);
            game.WaitFor("ProfileNotice");
            // The notice appears in the middle of a level, so play must stand still while the
            // player reads it.
            Assert.Equal(GameSetting.GameState.isPause, GameSetting._gameState);
            game.Tap("ProfileNotice/OK").Wait(1);
            // A second write is refused while the disk is still blocked. The player already knows,
            // so no further notice may come within three seconds.
            GameConstan.AddCoin(10, refresh: true);
            Assert.False(game.Wait(3).Shows("ProfileNotice"));

            Directory.Delete(journal);
            // The game saves again by itself, without a new change to prompt it. Real time and
            // game time both move on in each try, and the limit of 100 tries, about five seconds
            // of sleep, turns a missing save into a failure instead of an endless loop.
            for (int tries = 0; Prefs.Health != ProfileHealth.Sound; tries++)
            {
                Assert.True(tries < 100, "The profile was not saved when the disk took it again");
                Thread.Sleep(50);
                game.Wait(0.1f);
            }
        });
        // Both additions were made while writes were refused, so 20 more coins prove that neither
        // was lost.
        player.Run(_ => Assert.Equal(coins + 20, GameConstan.GetCoin()));
    }

    [Fact]
    public void A_purchase_that_the_store_cannot_record_is_refused_and_a_recorded_one_is_paid_once_through_kills()
    {
        using var player = new Playthrough();
        string ledger = Path.Combine(player.DataDir, "services", "store.json");
        int gems = 0;
        player.Run(game =>
        {
            game.SeedMap(20).StartOnMap().OpenShop(IAP_TAB.TAB_GEM);
            gems = GameConstan.GetGem();

            // Where the store's record would be written stands a folder, so the disk refuses it.
            Directory.CreateDirectory(ledger + ".new");
            game.Tap("IAP_25_GEMS").Pay().WaitFor("StoreNotRecorded");
            Assert.True(game.ShowsText(LocalizationText.GetText("store.not_recorded")));
            Assert.False(game.Tap("StoreNotRecordedOK").Wait(0.5f).Shows("LoadingIAP"));
            // A gift box turns the compared value into -1, which no gem balance equals, so one
            // assertion covers both a late delivery and a changed balance.
            Assert.Equal(gems, game.Wait(7).Shows("GiftBox") ? -1 : GameConstan.GetGem());
            // Killing the run leaves out an orderly end, so what the next start finds is what had
            // reached the disk by then.
            game.Kill();
        });
        player.Run(game =>
        {
            // The disk works again from here on. The refused purchase must still not turn up,
            // because the player was told that it had failed.
            Directory.Delete(ledger + ".new");
            Assert.False(game.StartOnMap().Wait(2).Shows("RewardPromote"));
            Assert.Equal(gems, GameConstan.GetGem());

            // Recorded, granted and then refused the finishing, the purchase comes again at the next start.
            game.OpenShop(IAP_TAB.TAB_GEM).Tap("IAP_25_GEMS").WaitFor("StoreDialog").Wait(1).Tap("StoreBuy");
            // The block may go in only after the purchase is in the ledger and before it is
            // finished. Sooner, the purchase would be refused as in the first run; later, there
            // would be nothing left to finish.
            game.WaitUntil(() => File.Exists(ledger) && File.ReadAllText(ledger).Contains("gempack1"));
            Directory.CreateDirectory(ledger + ".new");
            game.Wait(2).ClaimGiftBox();
            Assert.Equal(gems + 30, GameConstan.GetGem());
            game.Kill();
        });
        // The ledger still lists the purchase as unfinished although its gems were granted. This
        // start must finish it without paying again, which leaves the balance at 30 more and the
        // ledger without the product.
        player.Run(game =>
        {
            Directory.Delete(ledger + ".new");
            game.StartOnMap().Wait(2);
            Assert.Equal(gems + 30, GameConstan.GetGem());
            Assert.DoesNotContain("gempack1", File.ReadAllText(ledger));
        });
        // One more start after the clean finish, again with -1 standing for a reward that should
        // not be offered.
        player.Run(game => Assert.Equal(gems + 30, game.StartOnMap().Wait(2).Shows("RewardPromote") ? -1 : GameConstan.GetGem()));
    }

    // The store's record of a paid purchase that the game has not credited yet, and of a membership.
    const string SoundLedger = """
        {"Unfinished":{"paid":"com.qel.brasko.gempack1"},"Notes":{},"Subscriptions":{"com.qel.brasko.vip3new":"2026-11-02T10:00:00Z"}}
        """;

    [Theory]
    [InlineData("torn at the end", true, true)]
    [InlineData("torn in the membership's date", true, false)]
    [InlineData("empty", false, false)]
    [InlineData("of the wrong types", false, false)]
    [InlineData("a sound entry beside a damaged one", true, true)]
    public void A_damaged_store_ledger_is_set_aside_and_what_can_be_read_of_it_is_paid_once(string damage,
        bool keepsPurchase, bool keepsMembership)
    {
        using var player = new Playthrough();
        string services = Path.Combine(player.DataDir, "services"), ledger = Path.Combine(services, "store.json");
        // The cut at the end removes just the closing brace, so both entries remain readable. The
        // cut after 2026 leaves the purchase whole, as it comes first, but the date incomplete. In
        // the last case sound and damaged entries share the same objects, so one bad value must
        // not cost its neighbours.
        string text = damage switch
        {
            "torn at the end" => SoundLedger[..^1],
            "torn in the membership's date" => SoundLedger[..(SoundLedger.IndexOf("2026") + 4)],
            "empty" => "",
            "of the wrong types" => """
                {"Unfinished":["com.qel.brasko.gempack1"],"Notes":7,"Subscriptions":{"com.qel.brasko.vip3new":true}}
                """,
            _ => """
                {"Unfinished":{"paid":"com.qel.brasko.gempack1","lost":12},"Notes":[],
                "Subscriptions":{"com.qel.brasko.vip1new":"soon","com.qel.brasko.vip3new":"2026-11-02T10:00:00Z"}}
                """,
        };
        Directory.CreateDirectory(services);
        File.WriteAllText(ledger, text);
        // The same moment as in the ledger text, in UTC. The store's answer is converted before
        // the comparison, so the machine's time zone does not matter.
        DateTime? member = keepsMembership ? new DateTime(2026, 11, 2, 10, 0, 0, DateTimeKind.Utc) : null;

        player.Run(game =>
        {
            game.SeedMap(20).StartOnMap().Wait(2);
            Assert.Equal(keepsPurchase, game.Shows("RewardPromote"));
            if (keepsPurchase)
                Assert.Equal("30 gems", Holdings.GainedBy(() => game.Tap("RewardPromote/Claim").ClaimGiftBox()));
            // An ordinary purchase afterwards shows that the store still works and can write a
            // ledger again, whatever became of the damaged one.
            Assert.Equal("180 gems", Holdings.GainedBy(() =>
                game.OpenShop(IAP_TAB.TAB_GEM).Tap("IAP_45_GEMS").Pay().ClaimGiftBox()));

            Assert.Equal(member, Store.SubscribedSince(Membership.Master.Id)?.ToUniversalTime());
            // The warning must name the copy in each case, but say that nothing could be read
            // exactly when neither the purchase nor the membership was kept.
            Assert.Contains(game.Warnings, warning => warning.Contains("store.damaged-1.json") &&
                warning.Contains("nothing in it could be read") == (!keepsPurchase && !keepsMembership));
        });
        // The copy must hold the damaged text unchanged, including what the game could not read,
        // and there must be one copy, not several.
        Assert.Equal(text, File.ReadAllText(Path.Combine(services, "store.damaged-1.json")));
        Assert.Single(Directory.GetFiles(services, "store.damaged-*"));

        // Paid once: the purchase read from the damaged ledger does not come again, and the membership stays.
        player.Run(game =>
        {
            Assert.False(game.SeedMap(20).StartOnMap().Wait(2).Shows("RewardPromote"));
            Assert.Equal(member, Store.SubscribedSince(Membership.Master.Id)?.ToUniversalTime());
            Assert.DoesNotContain(game.Warnings, warning => warning.Contains("store.json"));
        });
    }

    [Fact]
    public void A_damaged_ledger_that_can_never_be_written_is_set_aside_once_and_its_purchase_paid_once()
    {
        using var player = new Playthrough();
        string services = Path.Combine(player.DataDir, "services"), ledger = Path.Combine(services, "store.json");
        Directory.CreateDirectory(services);
        File.WriteAllText(ledger, SoundLedger[..^1]);
        // Where the ledger's next state would be written stands a folder, so the damaged one stays, start after start.
        Directory.CreateDirectory(ledger + ".new");
        for (int start = 0; start < 3; start++)
        {
            // The damaged ledger goes on listing the purchase at each start, so the knowledge that
            // it was paid has to come from somewhere other than the ledger.
            bool isFirst = start == 0;
            player.Run(game =>
            {
                Assert.Equal(isFirst, game.SeedMap(20).StartOnMap().Wait(2).Shows("RewardPromote"));
                if (isFirst) Assert.Equal("30 gems", Holdings.GainedBy(() => game.Tap("RewardPromote/Claim").ClaimGiftBox()));
                Assert.Contains(game.Warnings, warning => warning.Contains("store.damaged-1.json"));
            });
        }
        // Three starts meet the same damage. They must recognise the copy that exists already
        // instead of adding damaged-2 and damaged-3.
        Assert.Equal(["store.damaged-1.json"], Directory.GetFiles(services, "store.damaged-*").Select(Path.GetFileName));
        Assert.Equal(SoundLedger[..^1], File.ReadAllText(Path.Combine(services, "store.damaged-1.json")));
    }

    // A ledger of a size that none of the game's own reaches: a long list where none belongs, or more unfinished
    // transactions than a player could buy. Its first bytes are read as a torn ledger is, and what they hold delivered with
    // one write of the ledger.
    [Theory]
    [InlineData("two million numbers in its notes", 2_000_000)]
    [InlineData("unfinished transactions", 200_000)]
    [InlineData("unfinished transactions", 900)]
    public void A_ledger_is_read_in_bounded_memory_and_any_number_of_its_transactions_delivered_with_one_write(string kind,
        int count)
    {
        // The transaction id is the number as 32 hexadecimal digits, so ids differ while entries
        // have equal length, and the size of the ledger grows evenly with their count.
        string entry(int n) => $"\"{n:x32}\":\"com.qel.brasko.gempack1\"";
        string text = kind.Contains("numbers")
            ? $"{{\"Unfinished\":{{{entry(1)}}},\"Notes\":[{string.Join(",", Enumerable.Repeat("1", count))}]}}"
            : $"{{\"Unfinished\":{{{string.Join(",", Enumerable.Range(0, count).Select(entry))}}},\"Notes\":{{}}}}";
        // The text is plain ASCII, so its length in characters is also its length in bytes.
        bool isLonger = text.Length > LocalStore.MostLedgerBytes;
        // Splitting gives one piece more than there are matches, hence the -1. The closing quote
        // is part of the pattern, so an entry that the limit cuts inside its product name does not
        // count as delivered.
        int delivered = (isLonger ? text[..LocalStore.MostLedgerBytes] : text).Split("gempack1\"").Length - 1;

        // The same start with a ledger of one transaction, for the memory that the game itself takes.
        using var usual = new Playthrough();
        long allocated = StartAndClaim(usual, 1, $"{{\"Unfinished\":{{{entry(1)}}},\"Notes\":{{}}}}", out _);
        using var player = new Playthrough();
        // The second start may allocate at most 32 MiB more than the usual one. Less is fine, so
        // the lower bound is left open.
        Assert.InRange(StartAndClaim(player, delivered, text, out int writes) - allocated, long.MinValue, 32 << 20);
        // The salvage that took a longer one's place, and the delivery.
        Assert.InRange(writes, 1, isLonger ? 2 : 1);

        string services = Path.Combine(player.DataDir, "services"), ledger = Path.Combine(services, "store.json");
        // Reading stops at the limit, yet the copy must hold the whole ledger, so setting it aside
        // cannot work from the part that was read.
        if (isLonger) Assert.Equal(text, File.ReadAllText(Path.Combine(services, "store.damaged-1.json")));
        Assert.Equal("{}", JsonDocument.Parse(File.ReadAllText(ledger)).RootElement.GetProperty("Unfinished").GetRawText());
        player.Run(game => Assert.False(game.SeedMap(20).StartOnMap().Wait(2).Shows("RewardPromote")));
    }

    // What the run allocated on the game's thread, and how often it wrote the ledger.
    static long StartAndClaim(Playthrough player, int transactions, string ledger, out int writes)
    {
        string services = Path.Combine(player.DataDir, "services");
        Directory.CreateDirectory(services);
        File.WriteAllText(Path.Combine(services, "store.json"), ledger);
        // Watches from before the run, so that no write is missed. The larger buffer of 65,536
        // bytes lowers the risk that a burst of file events overflows it and is dropped.
        using var watcher = new FileSystemWatcher(services) { InternalBufferSize = 1 << 16, EnableRaisingEvents = true };
        Func<int> moves = MovesInto(watcher, "store.json");
        // This counter belongs to the calling thread. Allocations made on other threads do not
        // enter the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        player.Run(game =>
        {
            int gems = GameConstan.GetGem();
            game.SeedMap(20).StartOnMap().Wait(2).Tap("RewardPromote/Claim").ClaimGiftBox();
            // One claim has to bring the gems of all the transactions together: 900 of them give
            // 27,000.
            Assert.Equal(gems + 30 * transactions, GameConstan.GetGem());
            Assert.Equal(ledger.Length > LocalStore.MostLedgerBytes, game.Warnings.Any(warning =>
                warning.Contains("store.damaged-1.json") && warning.Contains($"more than the {LocalStore.MostLedgerBytes} bytes")));
        });
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // File events arrive late and on other threads, so the count is read after a pause. The
        // allocation was taken before it and is not affected.
        Thread.Sleep(500);
        writes = moves();
        return allocated;
    }

    // Counted apart from the runs, whose variables are copied back as they leave them.
    static Func<int> MovesInto(FileSystemWatcher watcher, string name)
    {
        int moves = 0;
        watcher.Renamed += (_, moved) =>
        {
            // The ledger is written as a draft and then renamed, so a rename that ends in this
            // name is one finished write. Other files in the folder are passed over.
            if (moved.Name == name) Interlocked.Increment(ref moves);
        };
        // Hands back a reader and not a number, because the count still changes on the watcher's
        // threads after this method returns.
        return () => Volatile.Read(ref moves);
    }

    // Paid for and not deliverable, so support must be able to find them.
    [Theory]
    [InlineData("""{"Unfinished":{"paid":"com.qel.brasko.gempack1","torn":"com.qel.bra""", "torn")]
    [InlineData("""{"Unfinished":{"torn":""", "torn")]
    [InlineData("""{"Unfinished":{"paid":"com.qel.brasko.gempack1","bad":7},"Notes":{"noted":"daily-bonus""", "bad, noted")]
    public void Every_transaction_that_a_damaged_ledger_names_without_its_product_is_logged(string text, string lost)
    {
        using var player = new Playthrough();
        string services = Path.Combine(player.DataDir, "services");
        Directory.CreateDirectory(services);
        File.WriteAllText(Path.Combine(services, "store.json"), text);
        player.Run(game =>
        {
            // The entry called paid is the one with a complete product, so the reward appears just
            // in the rows that have it.
            Assert.Equal(text.Contains("paid"), game.SeedMap(20).StartOnMap().Wait(2).Shows("RewardPromote"));
            // A name counts as lost whether its product was cut off, has the wrong type, or is
            // missing because the id stands in the notes alone, as with noted in the last row.
            Assert.Contains(game.Warnings, warning => warning.EndsWith($"so they are not delivered: {lost}"));
        });
    }

    // Each file that a stand-in keeps, with a sound entry beside a damaged one, or torn.
    [Theory]
    [InlineData("consent", """{"ads":2,"analytics":"yes"}""")]
    [InlineData("saved-games", """{"slot":"c2F2ZWQ=","other":"not base64"}""")]
    [InlineData("secure", """{"token":"abc","other":""")]
    public void Every_file_that_a_stand_in_keeps_is_set_aside_when_damaged_and_its_sound_entries_kept(string file, string text)
    {
        using var player = new Playthrough();
        string services = Path.Combine(player.DataDir, "services");
        Directory.CreateDirectory(services);
        File.WriteAllText(Path.Combine(services, file + ".json"), text);
        player.Run(game =>
        {
            string? kept = null;
            if (file == "consent") kept = $"{Outside.Consent.StateOf("ads")} {Outside.Consent.StateOf("analytics")}";
            if (file == "secure") kept = Outside.SecureStore["token"];
            if (file == "saved-games")
            {
                // The data comes through a callback, so the test waits a second before it looks at
                // kept. If the callback has not run by then, kept is still null and the comparison
                // fails.
                Outside.SavedGames.Read("slot", (_, data) => kept = data is null ? null : System.Text.Encoding.UTF8.GetString(data));
                game.Wait(1);
            }
            // For consent, the sound answer survives as Yes and the unreadable one falls back to
            // NotAnswered, so damage is not taken for an agreement.
            Assert.Equal(file switch { "consent" => "Yes NotAnswered", "secure" => "abc", _ => "saved" }, kept);
        });
        Assert.Equal(text, File.ReadAllText(Path.Combine(services, file + ".damaged-1.json")));
    }

    [Fact]
    public void A_download_folder_that_cannot_be_written_is_told_when_its_restaurant_is_asked_for()
    {
        using var player = new Playthrough();
        string folder = Path.Combine(player.DataDir, GameConstan.PATH_ASSETBUNDLE);
        Directory.CreateDirectory(player.DataDir);
        // A file where the archive folder belongs keeps the folder from being made, while the
        // profile beside it can still be saved.
        File.WriteAllText(folder, "in the folder's place");
        player.Run(game =>
        {
            game.FramesPerSecond = 10;
            game.Preset(Level).StartOnMap().Wait(5);
            Assert.False(DownloadAsset.IsDownloaded(Restaurant.Mexican));
            Assert.True(game.TapLevel(Level).ShowsText(LocalizationText.GetText(ProfileNotice.ArchivesNotKept)));
            game.Tap("ProfileNotice/OK").Wait(1);

            // Each tap tries again, and the player who has made room gets the restaurant.
            File.Delete(folder);
            // The first tap after making room still shows the notice, as the archive is not there
            // yet, but it starts a new attempt. Once that has finished, the same tap goes through
            // without a notice.
            Assert.True(game.TapLevel(Level).Shows("ProfileNotice"));
            game.Tap("ProfileNotice/OK").WaitUntil(() => DownloadAsset.IsDownloaded(Restaurant.Mexican));
            Assert.False(game.TapLevel(Level).Shows("ProfileNotice"));
        });
    }

    // A drawn id is 32 small hexadecimal digits; anything else in device.json counts as damage.
    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef", true)]
    [InlineData("0123456789ABCDEF0123456789ABCDEF", false)]
    [InlineData("0123456789abcdef", false)]
    [InlineData("0123456789abcdef0123456789abcdef0", false)]
    [InlineData("../../profile.db", false)]
    [InlineData("4 MB of digits", false)]
    public void Only_a_device_id_of_the_form_the_game_draws_is_taken(string id, bool isTaken)
    {
        using var player = new Playthrough();
        // The row holds a short description in place of the real value, which is 4,194,304 sevens,
        // to keep it out of the test's name.
        if (id.StartsWith("4 MB")) id = new string('7', 4 << 20);
        string device = Path.Combine(player.DataDir, "services", "device.json");
        Directory.CreateDirectory(Path.GetDirectoryName(device)!);
        File.WriteAllText(device, JsonSerializer.Serialize(new Dictionary<string, string> { ["id"] = id }));
        string drawn = "";
        player.Run(game =>
        {
            game.Preset(Level).StartOnMap().Wait(5);
            drawn = Outside.Device.UniqueId;
            // A refused id must be replaced by a new one, and an accepted one kept as it is. The
            // pattern below then holds for both.
            Assert.Equal(isTaken, drawn == id);
            Assert.Matches("^[0-9a-f]{32}$", drawn);
            Assert.Equal(drawn, DataLoginUtils.GetDeviceID());
        });
        Assert.Contains(drawn, File.ReadAllText(device));
        // No file may exceed 1 MiB, so the huge id may neither stay in device.json nor live on in
        // a copy set aside.
        Assert.All(Directory.GetFiles(Path.GetDirectoryName(device)!),
            file => Assert.InRange(new FileInfo(file).Length, 0, 1 << 20));
        // The id must be stable: one drawn as a replacement is read back at the next start, not
        // drawn again.
        player.Run(_ => Assert.Equal(drawn, Outside.Device.UniqueId));
    }
}
