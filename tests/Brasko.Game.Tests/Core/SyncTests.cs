/*
 * Follows the player's keys to the cloud and back. A configuration of rows gives each key a short
 * code, a type and a category; setters of DataSyncUtils record changes, which are sent grouped by
 * category, and SaveDataFromServer turns codes back into keys. Most tests install the small table
 * in Rows first, since the configuration is shared state that the other calls look up. Store takes
 * a snapshot of all of Prefs, so a comparison also catches keys that should not have been written.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Brasko.Game.Tests;

public sealed class SyncTests
{
    /// <summary>
    /// The columns used here are key, code, type (0 whole number, 1 float, 2 text) and category.
    /// Levels has a number for its code and text for its type, and both must be accepted. Twin
    /// shares code c with PlayerCoins, and Secret, the one row in category 3 with a 1 in the fifth
    /// column, is not exchanged.
    /// </summary>
    const string Rows = """
        [["PlayerCoins","c",0,1,0,0],["PlayerGems1","g",0,1,0,0],["Levels",7,"0",1,0,0],["is_merged_cloud_data","m",0,1,0,0],
         ["Money","f",1,2,0,0],["Secret","s",2,3,1,0],["Twin","c",0,1,0,0],["PATH_PLIST","p",2,1,0,0],
         ["DayBuyVip1","v1",2,9998,0,0],["DayBuyVip2","v2",2,9998,0,0],["com.qel.brasko.vip2","n2",0,9998,0,0]]
        """;

    static void UseRows(string rows = Rows) => APIServerHandler.Instance.modelConfigSync = new ModelConfigSync(rows);

    /// <summary>
    /// The server's form is an object numbered from "0" whose values are JSON texts, not nested
    /// objects.
    /// </summary>
    static string ServerData(params string[] categories) =>
        new JsonObject(categories.Select((text, i) => KeyValuePair.Create($"{i}", (JsonNode?)text))).ToJsonString();

    static Dictionary<string, object?> Store() => Prefs.Keys.ToDictionary(key => key, Prefs.Get);

    [Fact]
    public void An_upload_carries_the_last_value_of_each_code_and_the_deletes() => Game.Run(game =>
    {
        UseRows();
        DataSyncUtils.SetInt("PlayerCoins", 5);
        DataSyncUtils.SetInt("Twin", 9);
        DataSyncUtils.SetFloat("Money", 2);
        DataSyncUtils.SetInt("PlayerCoins", 7);
        DataSyncUtils.DeleteKey("Money");
        DataSyncUtils.DeleteKey("Levels");
        DataSyncUtils.SetInt("Levels", 3);
        DataSyncUtils.SetString("Secret", "x");
        DataSyncUtils.SetInt("BoostShopHeart", 1);
        DataSyncUtils.DeleteKey("isLoginFB");
        DataSyncUtils.SetString("NoRow", "a");

        // Code c ends at 7, the last write among PlayerCoins and Twin. Levels was deleted and then
        // set, so only the new value is sent, while Money was set and then deleted and appears in
        // both lists. Keys without a row go under 9999 by their own names; Secret and
        // BoostShopHeart are left out.
        Assert.Equal(
            """{"1":{"changed":{"c":7,"7":3}},"2":{"changed":{"f":2.0},"deleted":["f"]}""" +
            ""","9999":{"changed":{"NoRow":"a"},"deleted":["isLoginFB"]}}""",
            DataSyncUtils.GetAllKeysSyncPush());

        DataSyncUtils.ClearAllKeySync();
        Assert.Equal((false, ""), (DataSyncUtils.IsNeedSync(), DataSyncUtils.GetAllKeysSyncPush()));
    });

    [Fact]
    public void A_forced_upload_names_every_exchanged_category() => Game.Run(game =>
    {
        UseRows();
        Prefs.SetFloat("Money", 1e20f);
        Prefs.SetString("Secret", "x");
        // Categories 1 and 9998 appear although they have nothing to send. Category 3 is missing,
        // as its only row is not exchanged.
        Assert.Equal("""{"1":{},"2":{"changed":{"f":1.0E+20}},"9998":{}}""", DataSyncUtils.GetAllKeysSyncForceData(true));
    });

    [Fact]
    public void A_full_upload_and_an_import_give_the_same_profile() => Game.Run(game =>
    {
        // Every configured key gets a value of its own type, and the index makes the values
        // differ, so a swapped code would show. Quotes and an accented letter test the escaping,
        // and 0.1 below tests that a float survives as text.
        foreach (var (index, row) in APIServerHandler.Instance.modelConfigSync.listModelItemConfigByKey.Values.Index())
            DataSyncUtils.SetKeyByDataType(row.key, row.Type == DATA_TYPE.STRING ? $"\"é\" {index}" : index, row.Type);
        Prefs.SetFloat("Money", 0.1f);
        var before = Store();

        var upload = JsonNode.Parse(DataSyncUtils.GetAllKeysSyncForceData(false))!.AsObject();
        // The import has to remove a key the upload does not know and overwrite a changed one, or
        // the final snapshot would differ.
        Prefs.SetInt("Leftover", 1);
        Prefs.SetInt("PlayerCoins", -1);

        string server = ServerData([.. upload.Select(category => category.Value!["changed"]!.ToJsonString())]);
        Assert.True(DataSyncUtils.SaveDataFromServer(server, true));
        Assert.Equal(before, Store());
        Assert.False(DataSyncUtils.IsNeedSync());
    });

    [Fact]
    public void The_shipped_configuration_covers_the_key_tables_and_no_device_key() => Game.Run(game =>
    {
        var rows = new ModelConfigSync(ModelConfigSync.PackagedText()).listModelItemConfigByKey;
        string[] tables =
        [
            .. KeyUpgrade.ListAllKeyUprade, .. KeyUpgrade.ListKeyTime, .. KeyUpgrade.ListKeyAchievement,
            .. KeyUpgrade.ListKeyAchievementScore, .. KeyUpgrade.ListKeyDecorate, .. KeyUpgrade.ListKeyEndless,
            .. DataSyncUtils.LIST_BASIC_DATA_KEY,
        ];
        // The lookup throws for a key without a row, so this line checks presence as well as type.
        Assert.All(tables, key => Assert.Equal(DATA_TYPE.INT, rows[key].Type));
        Assert.Contains(rows.Keys, key => key.StartsWith("AchievementAlertType61"));
        Assert.Empty(rows.Keys.Intersect(DataSyncUtils.KeyIgnoreSync.Keys));
    });

    [Fact]
    public void A_play_through_reports_a_synced_key_without_a_row_of_its_type() => Game.Run(game =>
    {
        var errors = game.Start().ExpectErrors(() =>
        {
            DataSyncUtils.SetInt("Levels", 2);
            DataSyncUtils.SetInt("NoRow", 1);
            DataSyncUtils.SetInt("Money", 1);
        });
        // Exactly two errors are expected, in the order of the calls: NoRow has no row, and Money
        // has one for a float. Levels passes.
        Assert.Collection(errors, error => Assert.Contains("NoRow", error), error => Assert.Contains("Money", error));
    });

    [Fact]
    public void Bad_server_data_changes_nothing() => Game.Run(game =>
    {
        UseRows();
        GameConstan.SetCoin(50);
        var before = Store();
        string[] faults = ["{broken", "[]", """{"g":5.5}""", """{"g":null}""", """{"X":null}""", """{"X":99999999999}"""];

        // Each fault comes after a category that would set the coins to 1, so an import that wrote
        // as it read would leave 1 instead of 50. The last fault is too large for a whole number
        // of 32 bits.
        foreach (string data in faults.Select(fault => ServerData("""{"c":1}""", fault)).Concat(["{broken", "null", "[1]"]))
        {
            Assert.False(DataSyncUtils.SaveDataFromServer(data, true), data);
            Assert.Equal(before, Store());
        }

        // A configuration row that is too short must also refuse the import, even with good data.
        UseRows("[[1]]");
        Assert.False(DataSyncUtils.SaveDataFromServer(ServerData("""{"c":1}"""), true));
        Assert.Equal(before, Store());
    });

    [Fact]
    public void An_import_writes_unknown_codes_by_their_own_type_but_no_device_key() => Game.Run(game =>
    {
        UseRows();
        DataSyncUtils.SaveDataFromServer(ServerData(
            """{"A":7,"B":1.5,"C":"abc","c":"12","f":3,"s":"x"}""",
            """{"PATH_DATABASE1_3_0":"/evil","SYNC_USER_ID":9,"p":"/evil"}"""), true);

        // Unknown codes become keys under their own names, typed by their JSON. Known codes follow
        // their row: the text "12" becomes a whole number and 3 a float. Code c goes to
        // PlayerCoins and not to Twin, and p is refused because it stands for a device key.
        Assert.Equal(new() { ["A"] = 7, ["B"] = 1.5f, ["C"] = "abc", ["PlayerCoins"] = 12, ["Money"] = 3f }, Store());
    });

    [Theory]
    [InlineData(true, "local")]
    [InlineData(false, "server")]
    public void Memberships_of_both_sides_survive_the_profile_choice(bool keepLocal, string winner) => Game.Run(game =>
    {
        UseRows();
        Prefs.SetString("DayBuyVip1", "local");
        Prefs.SetString("DayBuyVip2", "only local");
        string server = ServerData("""{"c":9,"v1":"server","n2":4}""");

        // Only DayBuyVip1 exists on both sides, so only there does the choice decide. The coins of
        // the server are not part of the merged data in either case.
        var merged = DataSyncUtils.GetAllMergedData(server, keepLocal, cloudSyncMerge: false);
        // Emptying the store first leaves just what the merge returned.
        Prefs.DeleteAll();
        DataSyncUtils.SaveDictionaryData(merged);

        Assert.Equal(new() { ["DayBuyVip1"] = winner, ["DayBuyVip2"] = "only local", ["com.qel.brasko.vip2"] = 4 }, Store());
    });

    /// <summary>
    /// One unreadable number sets all three to 0, even the coins that could be read.
    /// </summary>
    [Theory]
    [InlineData("""{"c":300,"g":"12","7":40}""", 300, 12, 40)]
    [InlineData("""{"c":300,"g":"many"}""", 0, 0, 0)]
    public void The_server_summary_shows_its_numbers_or_none(string values, int coins, int gems, int level) => Game.Run(game =>
    {
        UseRows();
        var answer = JsonNode.Parse(
            """{"other_info":"{\"device_name\":\"Laptop\"}","last_time_sync":"2024-03-07T14:00+02:00"}""");

        var summary = DataSyncUtils.GetServerBasicData(ServerData(values), answer);

        Assert.Equal((coins, gems, level, "Laptop"), (summary.Coins, summary.Whisks, summary.Level, summary.deviceName));
        // The offset is taken off: 14:00 at +02:00 is 12:00 universal time.
        Assert.Equal(new DateTime(2024, 3, 7, 12, 0, 0), DateTime.Parse(summary.LastTimeSync));
    });

    // The server writes universal time in one form, whatever language the device reading it is set to, and the profile
    // choice shows both of its sides' times in the device's own form.
    [Theory]
    [MemberData(nameof(Cultures.All), MemberType = typeof(Cultures))]
    public void Both_summaries_read_the_servers_time_whatever_the_culture(string culture) => Game.Run(game =>
        Cultures.As(culture, () =>
        {
            UseRows();
            // This must come before SyncLastTime is set, as it checks that a device that has not
            // synced yet shows no time.
            Assert.Equal("", DataSyncUtils.GetLocalBasicData().LastTimeSync);
            const string Written = "2026-03-04 09:30:00";
            var answer = JsonNode.Parse($$"""{"last_time_sync":"{{Written}}"}""");
            DataLoginUtils.SyncLastTime = Written;
            string shown = new DateTime(2026, 3, 4, 9, 30, 0).ToString(CultureInfo.CurrentCulture);
            Assert.Equal((shown, shown), (DataSyncUtils.GetServerBasicData(ServerData("""{"c":300}"""), answer).LastTimeSync,
                DataSyncUtils.GetLocalBasicData().LastTimeSync));
        }));

    /// <summary>
    /// A present member that is not a whole number gives 0, and the default of 3 is only for an
    /// absent one. The text "1,5" would be a valid fraction in some cultures and must give 0 in
    /// each.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cultures.All), MemberType = typeof(Cultures))]
    public void A_member_reads_as_the_same_whole_number_whatever_the_culture(string culture) => Cultures.As(culture, () =>
    {
        var members = JsonNode.Parse("""{"number":-5,"text":"-12","fraction":"1,5"}""");
        Assert.Equal((-5, -12, 0, 3), (JsonHelper.ParseAsInt(members, "number", 3), JsonHelper.ParseAsInt(members, "text", 3),
            JsonHelper.ParseAsInt(members, "fraction", 3), JsonHelper.ParseAsInt(members, "absent", 3)));
    });
}
