/*
 * Checks that changes to the profile reach the server through faults, lost connections and
 * restarts. Connect brings the game to a synced state and then clears the recorded calls, so the
 * tests count only their own traffic. They disturb the line through wire.Local.Fault or a canned
 * answer, change a value, and read the server's copy with wire.OnServer. The disturbance has to be
 * lifted before WaitUntilSynced, which cannot finish while pushes fail.
 */
namespace Brasko.Game.Tests;

public class PushTests
{
    static Wire Connect(GameDriver game)
    {
        var wire = new Wire();
        // Gives the new profile a value of its own to sync before the test begins.
        GameConstan.SetCoin(1);
        game.StartAccountOnly().WaitForLogin().WaitUntilSynced();
        wire.Calls.Clear();
        return wire;
    }

    static void SetOnline(bool online) => ((LocalConnectivity)Outside.Connectivity).SetOnline(online);

    /// <summary>
    /// Three rows break the request itself; the other two answer it, with unreadable text or with a
    /// status that is not success.
    /// </summary>
    [Theory]
    [InlineData(Fault.Fail, null)]
    [InlineData(Fault.Stall, null)]
    [InlineData(Fault.Refuse, null)]
    [InlineData(Fault.None, "][")]
    [InlineData(Fault.None, """{"status":"9"}""")]
    public void No_change_is_lost_while_the_server_misbehaves(Fault fault, string? body) => Game.Run(game =>
    {
        var wire = Connect(game);
        wire.Local.Fault = fault;
        if (body is not null) wire.Canned[Wire.Push] = body;
        GameConstan.SetCoin(250);
        game.Wait(20);
        wire.Local.Fault = Fault.None;
        wire.Canned.Clear();
        game.WaitUntilSynced();
        GameConstan.SetGem(9);
        game.Wait(6);

        Assert.Equal((250, 9), (wire.OnServer(GameConstan.CoinsKey), wire.OnServer(GameConstan.GemsKey)));
        // The first push is an ordinary one, marked 0. After it fails, full pushes marked 2 repeat
        // until one succeeds, and the gem change then travels as an ordinary 0 again.
        Assert.Matches("^02+0$", string.Concat(wire.To(Wire.Push).Select(sent => sent.Form["is_force_update"])));
    });

    [Fact]
    public void Syncing_goes_on_after_a_retry_that_found_the_device_offline() => Game.Run(game =>
    {
        var wire = Connect(game);
        wire.Local.Fault = Fault.Fail;
        GameConstan.SetCoin(2);
        // The failed push must have asked for a full sync before the device goes offline, so that
        // the retry falls into the offline time.
        game.WaitUntil(() => DataLoginUtils.NeedSyncAllData.IsRaised);
        SetOnline(false);
        GameConstan.SetCoin(3);
        game.Wait(30);
        SetOnline(true);
        wire.Local.Fault = Fault.None;
        game.WaitUntilSynced();
        Assert.Equal(3, wire.OnServer(GameConstan.CoinsKey));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_changes_before_closing_arrive_with_the_next_launch(bool pushUnderWay)
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            Connect(game).Local.Fault = Fault.Stall;
            GameConstan.SetCoin(999);
            // In one case the game closes with the key still waiting. In the other the key has
            // been taken into a push that gets no answer, so the change must survive without its
            // mark.
            if (pushUnderWay) game.WaitUntil(() => !DataSyncUtils.IsNeedSync());
        });
        player.Run(game =>
        {
            var wire = new Wire();
            game.StartAccountOnly().Wait(2);
            Assert.Equal(999, wire.OnServer(GameConstan.CoinsKey));
        });
    }

    [Fact]
    public void An_older_push_does_not_clear_a_request_made_after_it_left() => Game.Run(game =>
    {
        var wire = Connect(game);
        DataLoginUtils.NeedSyncAllData.Raise();
        // Waits until the first push has left, so the flags raised next belong to a later request
        // that its answer must not clear.
        game.WaitUntil(() => wire.Calls.Count == 1);
        DataLoginUtils.NeedSyncAllData.Raise();
        DataLoginUtils.ForceUpdateField.Raise();
        game.Wait(1);
        Assert.True(DataLoginUtils.NeedSyncAllData.IsRaised && DataLoginUtils.ForceUpdateField.IsRaised);
        game.WaitUntilSynced();
        // The first push is the full one, marked 2. Both flags are up for the second, and the
        // forced update, marked 1, takes precedence.
        Assert.Equal(["2", "1"], wire.To(Wire.Push).Select(sent => sent.Form["is_force_update"]));
    });

    [Fact]
    public void Each_gem_change_is_accepted_once() => Game.Run(game =>
    {
        var wire = Connect(game);
        ChangeLogHelper.AddChangeLog(EVENT_NAME.DAILY_GOAL, 11);
        ChangeLogHelper.AddChangeLog(EVENT_NAME.DAILY_GOAL, 22);
        game.Step();
        // One step lets the entry 11 leave undisturbed, so the fault hits 22.
        wire.Local.Fault = Fault.Fail;
        game.Wait(1);
        wire.Local.Fault = Fault.None;
        game.Wait(11);
        var sent = wire.To("user_gem_change_log_list").Select(post => JsonHelper.FromListJson<ChangeLogItem>(post.Form["list"]));
        // Each request carries a single entry. 11 is not repeated after its success, and 22
        // appears twice because its first request failed.
        Assert.Equal(["11", "22", "22"], sent.Select(list => Assert.Single(list).value));
        Assert.False(ChangeLogHelper.IsNeedSyc());
    });

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void A_newer_configuration_is_kept_unless_it_looks_cut_short(int rows, bool kept) => Game.Run(game =>
    {
        var wire = new Wire();
        wire.Local.Server.SyncConfig = $"[{string.Join(',', Enumerable.Range(0, rows).Select(i => $"[\"é{i}\",{i},0,1,0,0]"))}]";
        game.StartAccountOnly().Wait(1);
        Assert.Equal(kept, APIServerHandler.Instance.modelConfigSync.listModelItemConfigByKey.ContainsKey("é0"));
        Assert.Equal(kept, APIServerHandler.LoadLocalDataSyncConfig() == wire.Local.Server.SyncConfig);
        APIServerHandler.Instance.LoadLocalOrRemoteConfig();
        game.Wait(1);
        // A kept configuration is loaded from the device, so the one request from the launch
        // remains. A rejected one, with 499 rows, has to be fetched again.
        Assert.Equal(kept ? 1 : 2, wire.To("config_data_sync_type").Count);
    });
}
