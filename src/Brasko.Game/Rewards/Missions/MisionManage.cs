/*
 * Reads the MISSION table again at each opening and builds one MissionInfo row per record.
 */
namespace Brasko.Game.Rewards;

/// <summary>The list of missions, straight from the database that came with the game.</summary>
public sealed class MisionManage : Popup
{
    readonly Column _Grid = new(gap: 6);

    protected override bool KeptWhenClosed => true;

    protected override Node Content() =>
        Panel("rewards.missions", TaskRow.RowWidth + 90, new ScrollView(Axis.Vertical, _Grid).Sized(TaskRow.RowWidth, 400));

    protected override void OnOpen() => LoadInfoMission();

    void LoadInfoMission()
    {
        // The popup is kept when closed, so the rows of the last opening are still here and would
        // be listed twice.
        _Grid.DestroyChildren();
        using var db = LevelDatabase.ConnectLocal();
        db.Try("the missions", _ => _Grid.Add(db.Rows("MISSION").Select(row => new MissionInfo(row))));
    }
}
