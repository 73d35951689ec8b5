/*
 * Checks the change log through the JSON it keeps in Prefs and the JSON it hands out for an
 * upload. Entries pass from AddChangeLog into storage, survive a restart through
 * LoadChangeLogItem, and leave through BeginUpload and EndUpload, which have to be called in
 * pairs. Stored and Members pull one member out of every entry, in order.
 */
using System.Text.Json.Nodes;

namespace Brasko.Game.Tests;

public sealed class ChangeLogTests
{
    static string[] Stored(string member) => Members(Prefs.GetString("CHANGE_LOG_STORAGE"), member);

    static string[] Members(string json, string member) =>
        [.. JsonNode.Parse(json)!.AsArray().Select(entry => $"{entry![member]}")];

    [Fact]
    public void Entries_are_stored_with_their_reason_and_come_back_after_a_restart()
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            GameConstan.SetGem(20);
            // A change of 0 is not logged: the first stored entry is the -5 that follows.
            ChangeLogHelper.AddChangeLog(EVENT_NAME.DAILY_GOAL, 0, "x", "");
            ChangeLogHelper.AddChangeLog(EVENT_NAME.BUY_HEART, -5, "", null);
            ChangeLogHelper.AddBoosterChangeLog(EVENT_NAME.BUY_BOOST, -7, "", BUY_LOCATION.IAP_POPUP);

            Assert.StartsWith(
                """[{"change_type":26,"value":"-5","value_after":20,"level":1,"desc":"","detail":null,"local_time":""",
                Prefs.GetString("CHANGE_LOG_STORAGE"));
            Assert.Equal("""{"LOCATION":"IAP_POPUP"}""", Stored("detail")[1]);
        });
        player.Run(game =>
        {
            ChangeLogHelper.LoadChangeLogItem();
            // The logged value is the first set less the second, 50 - 80 = -30.
            ChangeLogHelper.AddChangeLogSyncDataSet(new() { Whisks = 50 }, new() { Whisks = 80 }, "LOCAL_DATA", isServer: false);

            Assert.Equal(["-5", "-7", "-30"], Stored("value"));
            Assert.Equal(["", "BUY_BOOST : ", "SYNC_DATA_SET : LOCAL_DATA"], Stored("desc"));
        });
    }

    [Fact]
    public void An_entry_added_during_an_upload_goes_with_the_next_one() => Game.Run(game =>
    {
        ChangeLogHelper.AddChangeLog(EVENT_NAME.UPGRADE, -1);
        Assert.Equal(["-1"], Members(ChangeLogHelper.BeginUpload()!, "value"));
        ChangeLogHelper.AddChangeLog(EVENT_NAME.UPGRADE, -2);
        // While one upload is out, no other begins.
        Assert.Null(ChangeLogHelper.BeginUpload());

        // Acceptance removes -1, which was sent, and keeps -2, which came later.
        ChangeLogHelper.EndUpload(accepted: true);
        Assert.Equal(["-2"], Members(ChangeLogHelper.BeginUpload()!, "value"));

        // A refused upload keeps its entries and frees the way for another attempt.
        ChangeLogHelper.EndUpload(accepted: false);
        Assert.Equal(["-2"], Stored("value"));
        Assert.NotNull(ChangeLogHelper.BeginUpload());
    });

    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    public void An_unreadable_log_is_replaced_by_the_next_entry(string stored) => Game.Run(game =>
    {
        Prefs.SetString("CHANGE_LOG_STORAGE", stored);
        ChangeLogHelper.LoadChangeLogItem();
        ChangeLogHelper.AddChangeLog(EVENT_NAME.ACHIEVEMENT, 3);
        Assert.Equal(["3"], Stored("value"));
    });
}
