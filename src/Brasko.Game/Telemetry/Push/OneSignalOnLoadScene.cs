/*
 * Sets up push notifications on the first frame and stores each new subscription in the
 * preferences.
 */
namespace Brasko.Game.Telemetry;

/// <summary>Starts the push service and keeps its subscription where the login can pick it up.</summary>
public sealed class OneSignalOnLoadScene : SingletonPersistent<OneSignalOnLoadScene>
{
    public const string TokenKey = "OneSignal_Token", UserIdKey = "OneSignal_UserId";

    protected override void OnFirstFrame() => InitializeOneSignal();

    public void InitializeOneSignal()
    {
        // The relay is fetched here, on the main thread, because the subscription handler may run
        // on another one.
        var (push, mainThread) = (Outside.Push, MainThreadInvoke.Instance);
        push.ForegroundNotification += push.Display;
        push.SubscriptionChanged += (id, token) => mainThread.Enqueue(() =>
        {
            Prefs.SetString(TokenKey, token);
            Prefs.SetString(UserIdKey, id);
        });
        // Comes after the handlers are attached, so that a change reported during start-up is not
        // missed.
        push.Initialize(TelemetrySettings.Current.PushAppId, consentRequired: false);
    }

    public void SendTag(string tag, string TagValue) => Outside.Push.AddTag(tag, TagValue);
}
