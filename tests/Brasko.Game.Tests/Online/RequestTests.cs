/*
 * Checks the client's online requests from both ends: the address and fields they send, and how
 * answers, failures and oversized bodies come back as results. Some tests only build a request or
 * parse a body, others send through a loopback HTTP host, and one puts forms straight to the local
 * server. Over HTTP, a request reports through its callback while the game runs frames, so each
 * test steps the game until a captured variable changes. The server address has to be set on the
 * playthrough before its run starts.
 */
namespace Brasko.Game.Tests;

public class RequestTests
{
    /// <summary>
    /// Each case joins the URL and the field names, in the order they were added, with single
    /// spaces, and compares only the end of that text. The server's base address therefore does not
    /// matter, while a renamed, missing, extra or reordered field fails, as does a lost trailing
    /// slash.
    /// </summary>
    [Fact]
    public void Requests_keep_the_wire_format() => Game.Run(_ =>
    {
        // The callback is needed only to construct the requests, since none of them is sent here.
        static void Ignore(RequestResult result) { }
        const string Push = "user_sync_data user_id username login_type device_id data_sync last_time_sync is_force_update";
        (APIRequesBase Request, string Wire)[] cases =
        [
            (new APILoginByDevice(Ignore), "user_login_by_device_id/ device_id user_id client_info basic_info"),
            (new APILoginByApple(Ignore),
                "user_login_by_cloud_username/ login_type username fullname token user_id device_id client_info basic_info"),
            (new APIPushData(Ignore, "{}", PushKind.Full), Push),
            (new APIPushData(Ignore, "{}", PushKind.Forced), Push + " client_info"),
            (new APIGetAllDatas(Ignore), "user_get_user_data/ user_id cate"),
            (new APIHasMail(Ignore), "email_user_check_has_mail user_id username login_type device_id"),
            (new APIEmailGift(Ignore, 3), "email_user_claim_gift/ user_id username device_id login_type email_id"),
            (new APIConfigVersion(Ignore), "config_md5/brasko"),
        ];
        foreach (var (request, wire) in cases)
            Assert.EndsWith("/" + wire,
                string.Join(' ', [request.httpRequest.Url, .. request.httpRequest.Fields.Select(f => f.Key)]));
    });

    /// <summary>
    /// The envelope's data is itself JSON held in a string, so it is parsed a second time. The
    /// status may be a number or text, and a user id of "12" reads as 12. An id of 1.5, a need_pull
    /// of true, or data that is an object or null leave the defaults of 0 and false, yet the answer
    /// still counts as accepted.
    /// </summary>
    [Theory]
    [InlineData("""{"status":0,"data":"{\"user_id\":\"12\",\"need_pull\":1}"}""", 12, true)]
    [InlineData("""{"status":"0","data":"{\"user_id\":1.5,\"need_pull\":true}"}""", 0, false)]
    [InlineData("""{"status":"0","data":{"user_id":12,"need_pull":1}}""", 0, false)]
    [InlineData("""{"status":"0","data":null}""", 0, false)]
    public void An_answer_is_read_from_the_text_inside_its_envelope(string body, int userId, bool needPull)
    {
        var answer = new APILoginResult();
        answer.Parse(body);
        Assert.Equal((true, userId, needPull), (answer.IsAccepted, answer.UserId, answer.NeedPull));
    }

    [Fact]
    public void Over_http_an_absent_or_slow_server_is_a_failure_on_a_later_frame()
    {
        using var release = new ManualResetEventSlim();
        // The handler holds its answer until release is set, or for ten seconds at most, so the
        // client has to give up by itself for the result to be a timeout.
        using var slow = new LoopbackHost((_, _) => new(TransferState.Finished, release.Wait(10_000) ? 200 : 500));
        var absent = new LoopbackHost((_, _) => new(TransferState.Finished, 200));
        // Disposing of the host at once leaves an address where nobody listens any more.
        absent.Dispose();
        Assert.Equal(["State Error", "State TimedOut"], [FailureAt(absent.Url), FailureAt(slow.Url)]);
        // Lets the held handler finish, so that disposing of the slow host need not sit out the
        // ten seconds.
        release.Set();

        static string FailureAt(string url)
        {
            var failure = "";
            using var player = new Playthrough { ServerUrl = url };
            player.Run(game =>
            {
                // The callback fills the text that the next line waits for; the run must not end
                // before it has come.
                new APIHasMail(result => failure = $"{result.value}").Send();
                game.WaitUntil(() => failure != "");
            });
            return failure;
        }
    }

    [Fact]
    public void Over_http_an_answer_longer_than_its_kind_may_be_is_a_failure()
    {
        int port;
        // Port 0 makes the system pick a free port. The probe is closed again at the end of this
        // block, because the host made later inside the run has to listen on the same number,
        // which the player's address already needs now.
        using (var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0))
        {
            probe.Start();
            port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        }
        using var player = new Playthrough { ServerUrl = $"http://127.0.0.1:{port}" };
        player.Run(game => AnswersAreCut(game, port));
    }

    static void AnswersAreCut(GameDriver game, int port)
    {
        // A raw string cannot end in a quote right before its closing quotes, hence the space at
        // the end of the head. Head and tail take 22 and 13 characters, all ASCII, so a filler of
        // length minus 35 makes a body of exactly the wanted number of bytes.
        const string Head = """{"status":"0","msg":" """, Tail = """ ","data":""}""";
        int length = 0;

        // Made inside the run, so that it sees the lengths that the run sets.
        using var host = new LoopbackHost((_, _) =>
            new(TransferState.Finished, 200, Head + new string('x', length - Head.Length - Tail.Length) + Tail), port);
        (Func<Action<RequestResult>, APIRequesBase> Request, int Most)[] kinds =
        [
            (answered => new APIGetAllDatas(answered), AnswerSize.Profile),
            (answered => new APILoginByDevice(answered), AnswerSize.Profile),
            (answered => new APIEmailGet(answered), AnswerSize.MailBox),
            (answered => new APIConfigDataSync(answered), AnswerSize.SyncConfig),
            (answered => new APIHasMail(answered), WebCall.SmallAnswer),
            (answered => new APIConfigVersion(answered), WebCall.SmallAnswer),
        ];
        // Every limit is tried from both sides, so changing one of the constants moves the test
        // along with it. The last size, 15 << 20, is 15,728,640 bytes.
        foreach (var (request, most) in kinds)
        {
            // The largest that is still taken, one byte more, and what a broken server might send.
            string[] outcomes = [.. new[] { most, most + 1, 15 << 20 }.Select(bytes =>
            {
                (length, RequestResult? result) = (bytes, null);
                // A new request is made for each size, and result was set back to null just
                // before, so the wait cannot end on the previous answer.
                request(answer => result = answer).Send();
                game.WaitUntil(() => result is not null);
                return result!.state == REQUEST_STATE.SUCESSED ? "taken" : $"{result.value}";
            })];
            Assert.Equal(["taken", "State Error", "State Error"], outcomes);
        }
    }

    [Fact]
    public void The_server_refuses_strangers_and_forged_tokens() => Game.Run(game =>
    {
        // Constructing the wire installs it as the game's web client, so it has to come before the
        // account starts.
        var wire = new Wire();
        game.StartAccountOnly().WaitForLogin();
        var mail = wire.Local.Server.PostMail(DataLoginUtils.SyncUserId, new(Letter.GiftType, "Gift", ""));
        // An accepted login shows that the helper can return true, which gives the refusals below
        // their meaning.
        Assert.True(Accepts(Wire.DeviceLogin, ("device_id", "other")));

        Assert.False(Accepts(Wire.Push, ("user_id", "1"), ("device_id", "other"), ("data_sync", "{}"), ("is_force_update", "1")));
        Assert.False(Accepts("email_user_claim_gift", ("user_id", "2"), ("device_id", "other"), ("email_id", $"{mail}")));
        Assert.False(Accepts("user_get_user_data", ("user_id", "3")));
        // The token is made for local-2 but sent with the username local-1, so the two do not
        // belong together.
        Assert.False(Accepts(Wire.SocialLogin, ("device_id", "other"), ("login_type", "1"), ("username", "local-1"),
            ("token", LocalAccounts.TokenFor(LocalAccounts.SocialLogin, "local-2"))));

        // Puts the form straight to the server's answer method, past the client, so it can hold
        // fields that the game itself would not send.
        bool Accepts(string endpoint, params (string, string)[] form)
        {
            var answer = new APIRequestResult();
            answer.Parse(wire.Local.Server.Answer(endpoint, form.ToDictionary()).Body);
            return answer.IsAccepted;
        }
    });

    [Theory]
    [InlineData("https://api.elsewhere.example/api", "https://api.elsewhere.example/api")]
    [InlineData("http://api.elsewhere.example/api", null)]
    [InlineData("api.elsewhere.example/api", null)]
    public void Only_an_encrypted_address_from_the_remote_settings_replaces_the_built_in_one(string remote, string? taken) =>
        Game.Run(game =>
        {
            // Read before the remote settings are installed, since the run may replace it; a null
            // in the test data means that this value must survive.
            var builtIn = APIServerHandler.API_SERVER_URL;
            Outside.RemoteSettings = new Settings(new() { ["API_SERVER_URL"] = remote, ["TIME_DO_SYNC"] = "0" });
            game.StartAccountOnly().Wait(1);
            Assert.Equal(taken ?? builtIn, APIServerHandler.API_SERVER_URL);
            // The remote time of 0 does not get through either: 3 is still in force.
            Assert.Equal(3, APIServerHandler.TIME_DO_SYNC);
        });

    sealed class Settings(Dictionary<string, string> values) : IRemoteSettings
    {
        /// <summary>
        /// Subscribers are dropped, because these settings do not change during a test.
        /// </summary>
        public event Action? Updated { add { } remove { } }

        public int Count => values.Count;

        /// <summary>
        /// Text that is not a number gives 0, and the invariant culture reads a point as the
        /// decimal mark on any machine.
        /// </summary>
        public float GetFloat(string key) =>
            float.TryParse(GetText(key), System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;

        public string GetText(string key) => values.GetValueOrDefault(key, "");
    }
}
