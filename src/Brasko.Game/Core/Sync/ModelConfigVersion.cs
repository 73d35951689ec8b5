namespace Brasko.Game.Core;

/// <summary>The server's answer on its sync-key configuration: the MD5 digest of the text that it holds.</summary>
public sealed class ModelConfigVersion
{
    public string? config_data_sync_type;
}
