namespace Brasko.Services;

public interface IPush
{
    /// <summary>Carries the subscription's id and token. It may be raised on any thread.</summary>
    event Action<string, string>? SubscriptionChanged;

    /// <summary>A notification came while the game is in front. It stays hidden unless a handler displays it.</summary>
    event Action<PushNotification>? ForegroundNotification;

    void Initialize(string appId, bool consentRequired);

    void Display(PushNotification notification);

    /// <summary>Adds a tag to the current user, or replaces its value.</summary>
    void AddTag(string key, string value);
}
