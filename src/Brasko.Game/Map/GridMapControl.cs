namespace Brasko.Game.Map;

// TODO(map): a placeholder for what the level database fills or calls.
public sealed class GridMapControl : Component
{
    public static GridMapControl? instance { get => field.IfAlive(); private set; }

    public Node? processABundle;
    public float processDownloadAsset;
}
