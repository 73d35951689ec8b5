namespace Brasko.Game.Rewards;

// TODO(rewards): congratulate first; a skipped level counts on this to lead back to the map.
public sealed class Congratualation : Component
{
    protected override void OnFirstFrame() => GameManage.instance?.backToMap();
}
