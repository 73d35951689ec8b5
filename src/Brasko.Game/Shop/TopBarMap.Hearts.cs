namespace Brasko.Game.Map;

// TODO(hearts): a placeholder for what the map calls.
public sealed partial class TopBarMap
{
    public void OnCheckTimeHeartFree() => OnShowHeart();
}
