/*
 * Follows an account through launch, login, the choice between two profiles, and logout. Tests
 * either let the simulated server answer or put an answer into Wire.Canned before
 * StartAccountOnly, so that the first login request already meets it. The result is read from the
 * profile through GameConstan and from the user fields of DataLoginUtils. Where two profiles
 * compete, a popup offers them, and Server/Keep takes the server's.
 */
namespace Brasko.Game.Tests;

public class LoginTests
{
    [Fact]
    public void Logging_out_starts_afresh_and_logging_in_again_brings_the_profile_back_without_a_second_gift() => Game.Run(game =>
    {
        GameConstan.SetLevelOpen(9);
        game.StartAccountOnly().WaitForLogin().SignIn().ClaimGiftBox().WaitUntilSynced();
        Assert.Null(APIServerHandler.Instance.rewardLoginCallBack);
        var user = DataLoginUtils.SyncUserId;

        UIManager.Instance.CreateUILogin(Scenes.Canvas);
        game.Tap("LogOut").WaitForReload().WaitForLogin().WaitUntilSynced();
        Assert.Equal((1, 0), (GameConstan.GetLevelOpen(), GameConstan.GetCoin()));
        Assert.NotEqual(user, DataLoginUtils.SyncUserId);

        game.SignIn().Tap("Server/Keep").WaitForReload();
        // The 1000 coins are the gift of the first login. A second gift would make them 2000, and
        // the old user id shows that the same account came back.
        Assert.Equal((9, 1000, user), (GameConstan.GetLevelOpen(), GameConstan.GetCoin(), DataLoginUtils.SyncUserId));
    });

    [Fact]
    public void The_map_and_its_settings_lead_to_mail_login_and_logout() => Game.Run(game =>
    {
        game.SeedMap(9).Start().PostMail(new Letter(0, "Hello", "For you")).WaitForMap();
        // The letter was posted before the map opened, so the badge is already lit; reading the
        // letter puts it out.
        Assert.True(MapHud.Current!.Mail.Badge.Active);
        game.Tap("Mail").WaitUntil(() => game.ShowsText("For you")).Tap("Close").Wait(1);
        Assert.False(MapHud.Current.Mail.Badge.Active);

        game.Tap("Settings", "SettingControler/Login", "LogInSocial", "AccountSam").ClaimGiftBox();
        Assert.Equal(1000, GameConstan.GetCoin());
        Assert.False(MapHud.Current.Login.Active);
        Assert.NotNull(GameSetting.AvataMe);

        game.Tap("Logout", "Yes").WaitForReload();
        Assert.Equal((1, true), (GameConstan.GetLevelOpen(), MapHud.Current.Login.Active));
        Assert.Null(GameSetting.AvataMe);
    });

    [Fact]
    public void The_popup_outlasts_a_cancelled_login_and_the_token_reaches_no_log_and_no_profile() => Game.Run(game =>
    {
        List<string> log = [];
        // Subscribed before the game starts, so that lines written during the login are caught
        // too.
        Log.Written += (_, line) => log.Add(line);
        GameSetting.isTester = true;
        game.StartAccountOnly().WaitForLogin();
        Scenes.Canvas.Add(new PopupFaceBook());
        // The second LogInSocial tap works only if the popup is still open after the cancelled
        // attempt.
        game.Tap("LogInSocial", "AccountCancel").Wait(1).Tap("LogInSocial", "AccountSam").ClaimGiftBox();

        Assert.Empty(Popup.Open);
        Assert.Equal((1000, "Sam"), (GameConstan.GetCoin(), DataLoginUtils.SyncFullName));
        // The token is looked for in the log lines, in the preference values and in the journal on
        // disk.
        var written = log.Concat(Prefs.Keys.Select(key => $"{Prefs.Get(key)}")).Append(File.ReadAllText(Journal.FilePath));
        Assert.DoesNotContain(written, text => text.Contains(DataLoginUtils.FacebookAccessToken));
    });

    /// <summary>
    /// Text that is not JSON, JSON without the envelope, a repeated key and an empty body all count
    /// as no answer.
    /// </summary>
    [Theory]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("""{"no":"envelope"}""")]
    [InlineData("""{"status":0,"status":0}""")]
    [InlineData("")]
    public void A_login_answered_with_garbage_is_retried_at_growing_intervals(string body) => Game.Run(game =>
    {
        var wire = new Wire { Canned = { [Wire.DeviceLogin] = body } };
        game.FramesPerSecond = 30;
        game.StartAccountOnly().Wait(45);
        wire.Canned.Clear();
        game.WaitForLogin();
        var times = wire.To(Wire.DeviceLogin).ConvertAll(sent => sent.At);
        // Counted from the first request, the others leave after about 7, 21, 42 and 63 seconds.
        // The first four meet garbage; the answers are mended at about 45, and the fifth succeeds.
        // The interval grows by 7 seconds and stays at 21.
        Assert.Equal([7, 14, 21, 21], times.Zip(times.Skip(1), (a, b) => Math.Round(b - a)));
    });

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void A_device_that_lost_its_profile_gets_it_back_and_is_asked_only_when_it_has_played_since(int level, bool asked)
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            GameConstan.SetCoin(300);
            game.StartAccountOnly().WaitForLogin().WaitUntilSynced();
            // The profile has been synced by now, so the wipe loses it on the device only.
            Prefs.DeleteAll();
        });
        // The same player launches again: its server still knows the device, while its preferences
        // are gone.
        player.Run(game =>
        {
            GameConstan.SetLevelOpen(level);
            // At level 1 there is nothing to lose, so the saved profile comes back unasked. Level
            // 4 counts as progress, and the player has to choose.
            Assert.Equal(asked, game.StartAccountOnly().Wait(1).Shows("Server"));
            if (asked) game.Tap("Server/Keep");
            Assert.Equal((300, 1), (GameConstan.GetCoin(), DataLoginUtils.SyncUserId));
        });
    }

    /// <summary>
    /// The rows are a pull without data, a choice with an empty profile, and a record in which one
    /// value is a number and the coins are not.
    /// </summary>
    [Theory]
    [InlineData("need_pull", "")]
    [InlineData("show_choice_popup", "{}")]
    [InlineData("show_choice_popup", """{"1":"{\"PlayerGems1\":5,\"PlayerCoins\":\"many\"}"}""")]
    public void Unusable_server_data_changes_nothing_and_is_not_overwritten(string flag, string data) => Game.Run(game =>
    {
        var answer = Wire.Envelope(0, new Dictionary<string, object> { ["user_id"] = 7, [flag] = 1, ["all_data"] = data });
        var wire = new Wire { Canned = { [Wire.DeviceLogin] = answer } };
        GameConstan.SetCoin(300);
        if (game.StartAccountOnly().Wait(1).Shows("Server")) game.Tap("Server/Keep").WaitForReload();
        // Leaves time for a push to go out, so that the empty list below means something: a push
        // here would overwrite the server's copy.
        game.Wait(12);
        Assert.Equal((300, 0), (GameConstan.GetCoin(), GameConstan.GetGem()));
        Assert.Empty(wire.To(Wire.Push));
    });

    [Theory]
    [InlineData(LOGIN_TYPE.FACEBOOK, 300)]
    [InlineData(LOGIN_TYPE.GOOGLE, 5)]
    [InlineData(LOGIN_TYPE.APPLE, 5)]
    public void Only_one_kind_of_login_puts_a_choice_before_a_pull(LOGIN_TYPE type, int coins) => Game.Run(game =>
    {
        // The answer asks for a pull and for a choice at once. Facebook puts the choice first, so
        // the 300 coins stay until the player decides; the other two types pull at once and end at
        // 5.
        var answer = Wire.Envelope(0,
            new { user_id = 7, need_pull = 1, show_choice_popup = 1, all_data = """{"1":"{\"PlayerCoins\":5}"}""" });
        _ = new Wire { Canned = { [Wire.SocialLogin] = answer } };
        DataLoginUtils.SyncLoginType = type;
        GameConstan.SetCoin(300);
        game.StartAccountOnly().Step(2);
        Assert.Equal((coins, coins == 300), (GameConstan.GetCoin(), game.Shows("Server")));
    });

    [Fact]
    public void A_choice_that_arrives_at_launch_waits_for_the_start_up_scene_and_then_lets_the_game_begin() => Game.Run(game =>
    {
        var answer = Wire.Envelope(0, new { user_id = 7, show_choice_popup = 1, all_data = """{"1":"{\"Levels\":12}"}""" });
        _ = new Wire { Canned = { [Wire.DeviceLogin] = answer, [Wire.Push] = Wire.Envelope(0, new { }) } };
        game.Start().WaitFor("Server");
        // The choice appears while the start-up scene is still current, and the map follows only
        // after the tap.
        Assert.Equal(GameScenes.StartUp, Scenes.CurrentIndex);
        game.Tap("Server/Keep").WaitForScene(GameScenes.Map).Wait(1);
        Assert.Equal((12, 7), (GameConstan.GetLevelOpen(), DataLoginUtils.SyncUserId));
        Assert.Null(UIChooseProfileData.Instance);
    });
}
