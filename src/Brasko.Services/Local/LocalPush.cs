/*
 * Stands in for push messaging: Initialize announces a subscription made from the device id,
 * Deliver raises a notification as if it had arrived in the foreground, and Display and AddTag
 * only write to the journal.
 */
namespace Brasko.Services;

public sealed class LocalPush : StandIn, IPush
{
    public const string Service = "push";

    public event Action<string, string>? SubscriptionChanged;
    public event Action<PushNotification>? ForegroundNotification;

    public void Initialize(string appId, bool consentRequired) => Answer(fault =>
    {
        // When consent is required no subscription is announced, just as on a fault.
        if (fault != Fault.None || consentRequired) return;
        SubscriptionChanged?.Invoke("local-" + Outside.Device.UniqueId, "local-token-" + Outside.Device.UniqueId);
    });

    /// <summary>Plays the sender's part.</summary>
    public void Deliver(PushNotification notification) => Answer(_ => ForegroundNotification?.Invoke(notification));

    public void Display(PushNotification notification) =>
        Journal.Write(Service, "notification", notification.Title, notification.Body);

    public void AddTag(string key, string value) => Journal.Write(Service, "tag", key, value);
}
