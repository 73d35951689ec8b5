/*
 * Writes app activations and events to the journal, whether or not Initialize has run. Initialize
 * sets IsInitialized before it calls done, and on a fault it does neither.
 */
namespace Brasko.Services;

public sealed class LocalSocialEvents : StandIn, ISocialEvents
{
    public const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action done) => Answer(fault =>
    {
        if (fault != Fault.None) return;
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => Journal.Write(Service, "activation", "app");

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        Journal.Write(Service, "event", name, valueToSum, parameters);
}
