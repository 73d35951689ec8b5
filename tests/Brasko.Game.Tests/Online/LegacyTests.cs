/*
 * Covers four separate things: the cache of friends' scores, the client of the score sheet, the
 * notification hub, and the grouping of keys to sync. The tests share no helper or state. Those
 * that need a server put canned answers into a Wire before the game asks, and the sheet tests then
 * read the recorded posts.
 */
namespace Brasko.Game.Tests;

public class LegacyTests
{
    [Fact]
    public void Cached_friends_keep_their_own_pictures_whatever_the_order_of_arrival() => Game.Run(_ =>
    {
        var scores = FriendScores.Parse(
            """[{"score":9,"user":{"id":"a","name":"A"}},{"score":4,"user":{"id":"b","name":"B"}}]""");
        // The second picture arrives first. Nothing is cached until both are in, and each must
        // still land beside its own friend.
        scores.SetPicture(1, [2]);
        Assert.Empty(FriendScores.LoadCache().Entries);
        scores.SetPicture(0, [1]);
        var cached = FriendScores.LoadCache();
        Assert.Equal(scores.Entries, cached.Entries);
        Assert.Equal([1, 2], cached.Pictures.Select(picture => picture![0]));
    });

    /// <summary>
    /// An empty Score list is the one answer that leads to createObject. A listed device sets
    /// HasDevice to 1, while an answer about another type, or an error, ends the exchange after
    /// getObjects.
    /// </summary>
    [Theory]
    [InlineData("OBJ_DATA_Score_ENDTYPE\n[{\"deviceID\":\"x\"}]", "getObjects", 1)]
    [InlineData("OBJ_DATA_Other_ENDTYPE\n[]", "getObjects", 0)]
    [InlineData("OBJ_DATA_Score_ENDTYPE\n[]", "getObjects createObject", 0)]
    [InlineData("PASS_ERROR", "getObjects", 0)]
    public void Only_a_missing_model_is_added_to_the_sheet(string found, string actions, int hasDevice) => Game.Run(game =>
    {
        var wire = new Wire { Canned = { ["sheet"] = found } };
        Scenes.Canvas.Add(new SkeletonIRVExample(),
            new LogScoreGG { Settings = new() { SheetAddress = "https://example.org/sheet" } });
        game.Step(6);
        Assert.Equal(actions, string.Join(' ', wire.To("sheet").Select(post => post.Form["action"])));
        Assert.Equal(hasDevice, Prefs.GetInt("HasDevice"));
    });

    [Theory]
    [InlineData("http://example.org/sheet")]
    [InlineData("example.org/sheet")]
    public void The_sheet_password_never_leaves_unencrypted(string address) => Game.Run(game =>
    {
        var wire = new Wire { Canned = { ["sheet"] = "OBJ_DATA_Score_ENDTYPE\n[]" } };
        var log = new LogScoreGG { Settings = new() { SheetAddress = address } };
        Scenes.Canvas.Add(new SkeletonIRVExample(), log);
        game.Step(6);
        // Called directly too, so that the refusal is shown for this path as well as for the
        // request at start-up.
        log.CreatePlayer("model", "platform");
        game.Step(2);
        Assert.Empty(wire.To("sheet"));
    });

    [Fact]
    public void An_observer_keeps_its_first_handler_until_it_is_removed()
    {
        var (hub, heard) = (new NotificationCenter(), "");
        hub.AddObserver(this, GAME_EVENT.LOGIN, args => heard += args[0]);
        // The enum value and its name stand for the same event, so this second handler of the same
        // observer is ignored. Removal by the enum likewise silences posts made by name.
        hub.AddObserver(this, "LOGIN", () => heard += "second");
        hub.PostNotification("LOGIN", "once");
        hub.RemoveObserver(this, GAME_EVENT.LOGIN);
        hub.PostNotification("LOGIN", "twice");
        Assert.Equal("once", heard);
    }

    [Fact]
    public void The_first_connection_groups_its_pending_keys_by_the_rows_that_it_fetched() => Game.Run(game =>
    {
        const string Rows = """[{"key":"a","code":"1","cate_type":4},{"key":"b","code":"2","is_not_sync":1}]""";
        _ = new Wire { Canned = { ["config_data_sync_type"] = Rows } };
        ServerDataController.Instance.OnGetServerConfigVersion();
        game.Step(3);
        ServerDataUtils.SetDataToLocal("""{"1":5,"2":6,"c":1.5}""");
        // Code 1 belongs to row "a" of type 4, so its 5 goes into group 4. Code 2 is marked
        // is_not_sync and drops out, and "c", which no row knows, goes into group 9999.
        Assert.Equal("""{"4":{"1":5},"9999":{"c":1.5}}""",
            System.Text.Json.JsonSerializer.Serialize(ServerDataUtils.GetSyncsDatas()));
    });
}
