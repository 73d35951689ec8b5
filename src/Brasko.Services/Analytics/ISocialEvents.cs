/*
 * Carries app events and, through Initialize, also starts the login and graph of ISocialNetwork.
 */
namespace Brasko.Services;

/// <summary>The social network's app events.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
