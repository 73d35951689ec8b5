/*
 * Tells the callback of IRemoteConfig.Fetch how the fetch stands.
 */
namespace Brasko.Services;

public enum FetchStatus { Success, Failure, Pending }
