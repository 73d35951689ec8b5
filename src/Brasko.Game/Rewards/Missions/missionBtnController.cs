namespace Brasko.Game.Rewards;

/// <summary>A button with the mission list behind it, for any screen that wants one.</summary>
public sealed class missionBtnController : Component
{
    readonly MisionManage misson = new();

    public void missonClick()
    {
        if (misson.Node.Parent is null) Scenes.Canvas.Add(misson);
        misson.Node.Show();
    }

    public void ClosePopup() => misson.Close();

    protected override void Build() =>
        Node.Sized(Node.Add(new SideButton("Missions", "map/Missions", "rewards.missions", missonClick)).Size);
}
