/*
 * Plays one account on two devices and checks which progress wins. The constructor starts a server
 * on its own data folder and points both playthroughs at it; each test then runs them in turn or
 * one inside the other. The devices share nothing but that server, so whatever the second one
 * shows has travelled through a sync.
 */
namespace Brasko.Game.Tests;

/// <summary>Two data folders and one server, over real HTTP.</summary>
public sealed class TwoDevicesTests : IDisposable
{
    readonly Playthrough serverFolder = new(), first = new(), second = new();
    readonly LoopbackHost host;

    public TwoDevicesTests()
    {
        host = new LoopbackHost(new GameServer(Path.Combine(serverFolder.DataDir, "server.db")).Answer);
        first.ServerUrl = second.ServerUrl = host.Url;
    }

    public void Dispose()
    {
        // The host goes first, so that no request reaches the server once the folder with its
        // database has been disposed of.
        foreach (var owned in new IDisposable[] { host, serverFolder, first, second }) owned.Dispose();
    }

    [Theory]
    [InlineData("LogInSocial")]
    [InlineData("LogInGames")]
    public void Every_synced_key_follows_the_account_to_another_device(string login) => EveryKeyFollows(first, second, login);

    [Fact]
    public void A_device_that_was_overtaken_is_told_so_and_may_take_the_newer_progress() => Overtake(first, second);

    static void EveryKeyFollows(Playthrough first, Playthrough second, string login)
    {
        var played = "";
        first.Run(game =>
        {
            game.StartAccountOnly().WaitForLogin();
            foreach (var (i, row) in Rows().Index())
            {
                // Values vary with the row, so that mixed-up keys show: integers run 1, 2, 3 and
                // start over, and quarters are exact as floats. The strings carry a quote, an
                // ampersand, a backslash and non-ASCII letters, which get lost if any layer
                // escapes them wrongly.
                if (row.Type == DATA_TYPE.INT) DataSyncUtils.SetInt(row.key, i % 3 + 1);
                else if (row.Type == DATA_TYPE.FLOAT) DataSyncUtils.SetFloat(row.key, i / 4f);
                else DataSyncUtils.SetString(row.key, $"\"é&= 寿司 {i}\\");
            }

            game.SignIn(login).ClaimGiftBox().WaitUntilSynced();
            played = Profile();
        });
        second.Run(game =>
        {
            game.StartAccountOnly().WaitForLogin();
            // Gives the second device progress of its own, so that signing in has to ask which
            // side to keep.
            GameConstan.SetCoin(77);
            game.SignIn(login).Tap("Server/Keep").WaitForReload().WaitUntilSynced();
            Assert.Equal(played, Profile());
        });
    }

    static void Overtake(Playthrough first, Playthrough second)
    {
        first.Run(game => game.StartAccountOnly().WaitForLogin().SignIn().ClaimGiftBox().WaitUntilSynced());
        second.Run(game =>
        {
            GameConstan.SetCoin(77);
            // Keeping the local side puts this device's 77 coins on the server, where the other
            // device finds them below.
            game.StartAccountOnly().WaitForLogin().SignIn().Tap("Local/Keep").WaitUntilSynced();

            // The other device plays while this one is still running.
            first.Run(other =>
            {
                other.StartAccountOnly().WaitFor("Server");
                Assert.Equal("77", other.TextOf("Server/CoinAmount"));
                other.Tap("Local/Keep").WaitUntilSynced();
            });
            // A change made here after the other device has replaced the server's copy brings up
            // the notice. Taking the server's side then gives 1000 coins and 0 gems in place of
            // the local 77 and 5.
            GameConstan.SetGem(5);
            game.WaitFor("UIAccountNotice").Tap("Continue", "Server/Keep").WaitForReload();
            Assert.Equal((1000, 0), (GameConstan.GetCoin(), GameConstan.GetGem()));
        });
    }

    static IEnumerable<ModelItemConfig> Rows() => APIServerHandler.Instance.modelConfigSync.listModelItemConfigByKey.Values;

    static string Profile() => string.Join('\n', Rows().Select(row => $"{row.key}={Prefs.Get(row.key)}"));
}
