/*
 * Tells which kind of network there is, not whether requests get through it.
 */
namespace Brasko.Services;

public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}
