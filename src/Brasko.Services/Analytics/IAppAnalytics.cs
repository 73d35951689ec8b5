namespace Brasko.Services;

/// <summary>Events and user properties. Its dependency check also guards <see cref="IRemoteConfig"/>.</summary>
public interface IAppAnalytics
{
    /// <summary>Answers later, on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void EnableCollection();

    /// <summary>Each parameter is a long, a double or a text.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetUserProperty(string name, string value);

    void Release();
}
