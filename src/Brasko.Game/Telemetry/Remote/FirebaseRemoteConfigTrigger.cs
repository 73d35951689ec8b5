/*
 * Turns flags raised on any thread into calls to MyFirebase in the next update.
 */
namespace Brasko.Game.Telemetry;

/// <summary>Carries the outcome of the fetch to the main thread.</summary>
public sealed class FirebaseRemoteConfigTrigger : Component
{
    public volatile bool isFetchedData, isFetchedDataError;

    protected override void OnUpdate()
    {
        if (isFetchedData)
        {
            // Cleared before the call, so a flag raised while the handler runs is kept for the
            // next frame.
            isFetchedData = false;
            MyFirebase.getInstance().OnFetchDataComplete();
        }

        if (isFetchedDataError)
        {
            isFetchedDataError = false;
            MyFirebase.getInstance().OnFetchDataCompleteWithErrorStatus();
        }
    }
}
