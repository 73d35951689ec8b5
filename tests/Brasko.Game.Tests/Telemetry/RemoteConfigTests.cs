/*
 * Checks how published values reach the game's settings and what stays in force when the fetch,
 * the analytics or the remote settings fail. Values and faults are set on the local services
 * first, because StartServices is what fetches and applies them. Results are read from static
 * settings, Prefs and the reports.
 */
namespace Brasko.Game.Tests;

public class RemoteConfigTests
{
    static LocalRemoteConfig Remote => (LocalRemoteConfig)Outside.RemoteConfig;

    [Fact]
    public void Each_launch_counts_one_session_and_gets_the_remote_values()
    {
        using var player = new Playthrough();
        player.Run(game => game.StartServices());
        player.Run(game =>
        {
            // Published before the services start, the value is there when this launch fetches it.
            Remote.Published["VERSION_DB"] = "8";
            game.StartServices();
            Assert.Equal("2", Reports.Value(Reports.App, "property", "SESSION_COUNT"));
            Assert.Equal(Outside.Device.UniqueId, Assert.Single(
                Reports.Of(Reports.App, "property").Where(p => p.Name == "DEVICE_ID").Select(p => $"{p.Value}").Distinct()));
            Assert.Equal(8, EasyDownloaderExample.remoteDBVersion);
            Assert.Equal([1, 0, 0, 0], GameSetting.ConditionShowInter);
            Assert.NotEqual("", Prefs.GetString(OneSignalOnLoadScene.TokenKey));
            // The trigger node must be gone once initialization is done.
            Assert.Null(MyFirebase.getInstance().Node.Get<MyFirebaseInitTrigger>());
        });
    }

    /// <summary>
    /// With nothing published, the addresses keep the values they had before the start, and the
    /// video limit falls back to 1.
    /// </summary>
    [Fact]
    public void An_empty_configuration_keeps_the_built_in_addresses_and_one_video_a_day() => Game.Run(game =>
    {
        var builtIn = (GameConstan.LINK_DB, GameConstan.LINK_PLIST);
        Remote.Published.Clear();
        game.StartServices();
        Assert.Equal(builtIn, (GameConstan.LINK_DB, GameConstan.LINK_PLIST));
        Assert.Equal(1, RemoteValues.Read<Dictionary<string, int>>(RemoteValues.DoubleCoinVideos)!["NumAds"]);
    });

    /// <summary>
    /// The sale pack changes only if the ad condition can be read and no download has begun. The
    /// third row has unreadable text and the second a running download, so both keep starterpack1.
    /// </summary>
    [Theory]
    [InlineData("""{"value1":9,"value2":60}""", false, "com.qel.brasko.starterpack5")]
    [InlineData("""{"value1":9,"value2":60}""", true, "com.qel.brasko.starterpack1")]
    [InlineData("not json", false, "com.qel.brasko.starterpack1")]
    public void Known_starter_packs_apply_before_the_downloads_and_after_readable_ad_rules(
        string condition, bool downloading, string salePack) => Game.Run(game =>
    {
        var pack = IAPControler.STARTER_PACK;
        Remote.Published["InterstitialCall"] = """{"after_shop":{"para":"YES","values":3}}""";
        Remote.Published["InterstitialCondition"] = condition;
        // The first id is not a known product, so STARTER_PACK stays as it was; the second is
        // known and may replace the sale pack.
        Remote.Published["StarterPackKey"] = """{"value1":"someone.elses.pack","value2":"com.qel.brasko.starterpack5"}""";
        if (downloading) Scenes.Canvas.Spawn(new EasyDownloaderExample(new TitleScreen())).StartDownload();
        game.StartServices();
        // The 3 from after_shop arrives in all three cases, so neither unreadable conditions nor a
        // download hold back these numbers.
        Assert.Equal([0, 0, 3, 0], GameSetting.ConditionShowInterNumber);
        Assert.Equal((pack, salePack), (IAPControler.STARTER_PACK, IAPControler.STARTER_PACK_SALE));
    });

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Refuse)]
    [InlineData(Fault.Stall)]
    public void A_fetch_without_success_hands_nothing_out(Fault fault) => Game.Run(game =>
    {
        Remote.Fault = fault;
        game.StartServices();
        Assert.DoesNotContain(1, GameSetting.ConditionShowInter);
        // No session is counted either, because the counting waits for a successful fetch.
        Assert.False(Prefs.HasKey("session_count"));
    });

    [Fact]
    public void A_failed_check_counts_one_session_and_a_later_event_tries_again() => Game.Run(game =>
    {
        var analytics = (LocalAppAnalytics)Outside.AppAnalytics;
        analytics.Fault = Fault.Fail;
        game.StartServices().Wait(1);
        Assert.Single(Reports.Of(LocalPush.Service, "tag"));

        analytics.Fault = Fault.None;
        // This event only sets off the new attempt and is itself lost, as the list of names below
        // shows. The half second lets the attempt finish before the next event.
        MyFirebase.getInstance().TrackEvent("dropped");
        game.Wait(0.5f);
        MyFirebase.getInstance()
            .TrackEvent("sent", new Dictionary<string, object> { ["i"] = 1, ["d"] = 2.5, ["f"] = 1.5f, ["b"] = true });
        Assert.Equal(["sent"], Reports.Names(Reports.App));
        // Whole numbers and doubles are written as JSON numbers, while the float 1.5 and the
        // Boolean become text.
        Assert.Contains("""{"i":1,"d":2.5,"f":"1.5","b":"True"}""", File.ReadAllText(Journal.FilePath));
        Assert.Equal(2, Prefs.GetInt("session_count"));
    });

    [Theory]
    [InlineData(Fault.None, 0.05)]
    [InlineData(Fault.Stall, 0.15)]
    public void The_wait_for_remote_settings_is_short_and_ends_once(Fault fault, double endsBy) => Game.Run(game =>
    {
        List<double> ends = [];
        ((LocalRemoteSettings)Outside.RemoteSettings).Fault = fault;
        // The recorded times are readings of the game clock, not differences, so the limits hold
        // only because the game begins near zero.
        Scenes.Canvas.Spawn(new RemoteSettingsController()).GetRemoteSettings(Time.Now, () => ends.Add(Time.Now));
        // A whole second passes, far longer than either limit, so that a second call of the
        // callback would be caught by Single.
        game.Wait(1);
        Assert.InRange(Assert.Single(ends), endsBy - 0.04, endsBy);
    });
}
