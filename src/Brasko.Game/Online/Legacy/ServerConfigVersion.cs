/*
 * Version marks of the server's config; ServerDataController compares config_data_sync_type to
 * decide on a download.
 */
namespace Brasko.Game.Online;

public sealed class ServerConfigVersion
{
    public string config_data_sync_type = "", config_assetbundle_type = "";
}
