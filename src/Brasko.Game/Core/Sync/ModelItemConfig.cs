namespace Brasko.Game.Core;

/// <summary>How one saved key is exchanged with the game server.</summary>
public sealed record ModelItemConfig(string key, string code, int value_type, int cate_type, int is_not_sync, int level)
{
    public bool IsExchanged => is_not_sync != 1;
    public DATA_TYPE Type => (DATA_TYPE)value_type;
}
