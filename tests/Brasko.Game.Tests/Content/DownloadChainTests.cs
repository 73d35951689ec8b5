/*
 * Runs the whole download chain against a test server and checks which files it asks for, which
 * answers it keeps and what the game reads afterwards. A test sets Server.Replaced first, where
 * null gives a file that is not found, then Download waits for the chain, and the results are read
 * from the preferences, the loaders or the list of requests. Some tests download twice, because an
 * earlier good file must exist before a bad answer can be seen to leave it alone.
 */
using static Brasko.Game.Tests.TestFiles;

namespace Brasko.Game.Tests;

public sealed class DownloadChainTests
{
    /// <summary>
    /// The chain becomes done even when an answer is refused, so the tests with bad files return
    /// from here too.
    /// </summary>
    static void Download(GameDriver game, int version = 0)
    {
        var chain = new DownloadChain();
        chain.Start(version);
        game.WaitUntil(() => chain.IsDone);
    }

    /// <summary>
    /// The load leaves its result in the static GameSetting.STAR1, so the goal is fresh only
    /// because the load runs just before it is read.
    /// </summary>
    static int FirstGoal()
    {
        (GameSetting.Num_Levels, GameSetting.Num_Class) = (1, 1);
        LoadData.LoadInfoGameplay(1);
        return GameSetting.STAR1;
    }

    /// <summary>
    /// Equal versions (7 and 7) leave out the level database, but 0 and 0 still ask for all three
    /// files: version zero does not count as up to date.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 1)]
    [InlineData(7, 6, 3)]
    [InlineData(0, 0, 3)]
    public void The_level_database_is_fetched_unless_its_version_is_the_stored_one(int remote, int stored, int files) =>
        Game.Run(game =>
        {
            // Opened before the version is stored, because making the local copy from the package
            // drops that key, as the damaged-copy test below shows.
            LevelDatabase.ConnectDB().Dispose();
            Prefs.SetInt(LevelDatabase.VersionKey, stored);
            Download(game, remote);
            Assert.Equal(files, Requested.Length);
            Assert.Contains(Promotions, Requested);
            Assert.Equal(remote, Prefs.GetInt(LevelDatabase.VersionKey, -1));
            Assert.Equal("YES", Prefs.GetString("CanRate_"));
        });

    [Fact]
    public void A_version_that_arrives_during_the_download_is_not_recorded_for_it() => Game.Run(game =>
    {
        ((StandIn)Outside.RemoteConfig).Fault = Fault.Stall;
        game.Start().WaitUntil(() => EasyDownloaderExample.startdownload);
        // Version 7 comes after the chain began with 0, so 0 is what must be recorded; recording 7
        // would make a later run skip a file it does not have.
        EasyDownloaderExample.remoteDBVersion = 7;
        EasyDownloaderExample.instance!.StartDownload();
        game.WaitUntil(() => EasyDownloaderExample.instance.isDownloadDone);
        Assert.Equal(0, Prefs.GetInt(LevelDatabase.VersionKey, -1));
        Assert.Equal(3, Requested.Length);
    });

    [Theory]
    [InlineData("error page")]
    [InlineData("truncated")]
    [InlineData("no level table")]
    [InlineData("not found")]
    public void A_bad_database_leaves_the_earlier_download_in_use(string damage) => Game.Run(game =>
    {
        Server.Replaced[Levels] = Edited("UPDATE GamePlayBurger SET Goal = 777");
        Download(game, version: 1);

        // The dropped table is Pizza's while the goal is read from Burger's, so one missing table
        // must refuse the whole file.
        Server.Replaced[Levels] = damage switch
        {
            "error page" => ErrorPage,
            "truncated" => File.ReadAllBytes(LevelDatabase.PackagedPath)[..^5000],
            "no level table" => Edited("DROP TABLE GamePlayPizza"),
            _ => null,
        };
        Download(game, version: 2);

        Assert.Equal((777, 1), (FirstGoal(), Prefs.GetInt(LevelDatabase.VersionKey)));
        Assert.Equal(Levels, Requested[^1]);
    });

    [Fact]
    public void Live_settings_survive_missing_keys_and_a_list_that_does_not_parse() => Game.Run(game =>
    {
        Server.Replaced[TestFiles.Settings] = ErrorPage;
        Download(game);
        Assert.Equal("5", Prefs.GetString("AdsShowEvery"));

        // This list lacks AdsShowEvery, which must stay at 5, and "often" is no number, so
        // SPCounter is expected at 4.
        Server.Replaced[TestFiles.Settings] = List(("rateCounter1", "0"), ("SPShowEvery", "often"), ("numberCoinReward", "9"));
        Download(game);
        Server.Replaced[TestFiles.Settings] = "<plist><dict><key>rateCou"u8.ToArray();
        Download(game);

        Assert.Equal(("5", "9"), (Prefs.GetString("AdsShowEvery"), Prefs.GetString("numberCoinReward")));
        Assert.Equal((0, 4), (MenuController.RateCounter1, MenuController.SPCounter));
        Assert.Equal("9", LiveSettings.Find("numberCoinReward"));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(9000)]
    public void A_damaged_local_copy_is_made_again_from_the_package(int bytesLeft) => Game.Run(game =>
    {
        Download(game, version: 4);
        int goal = FirstGoal();
        File.WriteAllBytes(LevelDatabase.LocalPath, File.ReadAllBytes(LevelDatabase.LocalPath)[..bytesLeft]);
        // Cleared so that the goal left by the first read cannot pass for a second one.
        GameSetting.STAR1 = 0;

        Assert.Equal(goal, FirstGoal());
        // The copy is no longer version 4, and a key left behind would let the chain skip fetching
        // it.
        Assert.False(Prefs.HasKey(LevelDatabase.VersionKey));
    });

    [Fact]
    public void A_promotion_is_found_by_device_and_offered_until_it_is_claimed() => Game.Run(game =>
    {
        Server.Replaced[Promotions] = Edited(
            "INSERT INTO AddGemsAndCoins VALUES ('AD1-2-3', 500, 20, 'g1', 1, 2, 3, 4, 5, 6, 60, 7)", "promotions");
        Assert.Null(LoadData.FindPromotion("AD1-2-3"));
        Download(game);
        // The quote is matched as part of the device id, so it finds no row instead of all of
        // them.
        Assert.Null(LoadData.FindPromotion("' OR 1 = 1 --"));

        Prefs.SetString("KeyPromocode", "AD1-2-3");
        // An empty id falls back to the one stored under KeyPromocode.
        var (gift, grant) = LoadData.FindPromotion("")!.Value;
        Assert.Equal((500, 20, 6, 60, 7, "g1"), (gift.coin, gift.whisk, gift.boostTime, gift.infiniteHeart, gift.tickets, grant));

        var (beforeClaim, afterClaim) = (new LoadData(), new LoadData());
        beforeClaim.LoadValueForPromoFromDB("");
        // The claim is known by its grant id, so the same gift is offered before this line and
        // refused after it.
        Prefs.SetString(LoadData.ClaimedGrantKey, grant);
        afterClaim.CheckAndUpdatePromoReward(gift, grant);
        Assert.Equal((true, false), (beforeClaim.havePromote, afterClaim.havePromote));
    });

    [Fact]
    public void The_first_downloaded_tune_is_saved_as_it_came() => Game.Run(game =>
    {
        byte[] tune = File.ReadAllBytes(Assets.PathOf("sounds/sound_cash.wav"));
        Server.Replaced["menu.wav"] = tune;
        Scenes.Canvas.Spawn(new DownloadAudio(GameConstan.FileHost + "/menu.wav"));
        game.Wait(1);

        byte[] saved = File.ReadAllBytes(Path.Combine(App.DataDir, "MenuMusic.ogg"));
        Assert.Equal(tune.Length, saved.Length);
        Assert.Equal(tune[..SavWav.HeaderBytes], saved[..SavWav.HeaderBytes]);
    });
}
