/*
 * Hands out the remote config and settings, creating local ones on first read unless others were
 * assigned.
 */
namespace Brasko.Services;

public static partial class Outside
{
    public static IRemoteConfig RemoteConfig { get => field ??= new LocalRemoteConfig(); set; }
    public static IRemoteSettings RemoteSettings { get => field ??= new LocalRemoteSettings(); set; }
}
