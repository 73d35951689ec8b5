namespace Brasko.Services;

/// <summary>
/// The small set of server timings and addresses that is refreshed at launch. A missing key reads as zero or empty.
/// </summary>
public interface IRemoteSettings
{
    event Action? Updated;

    int Count { get; }

    float GetFloat(string key);

    string GetText(string key);
}
