namespace Brasko.Game.Online;

/// <summary>A row of the first sync-key configuration.</summary>
public sealed class DataItemConfig
{
    public string key = "", code = "";
    public int cate_type, is_prefix, value_type, is_not_sync;
}
