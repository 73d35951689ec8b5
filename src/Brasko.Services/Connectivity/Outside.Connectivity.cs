/*
 * Hands out the connectivity service, a LocalConnectivity unless another was set first.
 */
namespace Brasko.Services;

public static partial class Outside
{
    public static IConnectivity Connectivity { get => field ??= new LocalConnectivity(); set; }
}
