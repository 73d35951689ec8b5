/*
 * Writes analytics events and user properties to the journal under one service name, but only
 * between EnableCollection and Release; whatever is logged outside that span is dropped, not
 * queued.
 */
namespace Brasko.Services;

public sealed class LocalAppAnalytics : StandIn, IAppAnalytics
{
    public const string Service = "app";

    bool collecting;

    /// <summary>
    /// A refusal is reported as disabled, while a fault such as Fault.Fail falls through to
    /// UnavailableOther.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> done) => Answer(fault => done(fault switch
    {
        Fault.None => DependencyStatus.Available,
        Fault.Refuse => DependencyStatus.UnavailableDisabled,
        _ => DependencyStatus.UnavailableOther,
    }));

    public void EnableCollection() => collecting = true;

    public void Release() => collecting = false;

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (collecting) Journal.Write(Service, "event", name, parameters: parameters);
    }

    public void SetUserProperty(string name, string value)
    {
        if (collecting) Journal.Write(Service, "property", name, value);
    }
}
