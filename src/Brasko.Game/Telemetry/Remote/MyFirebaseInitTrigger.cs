namespace Brasko.Game.Telemetry;

/// <summary>Stays on the services' node until their dependency check has passed.</summary>
public sealed class MyFirebaseInitTrigger : Component
{
    public volatile bool isMyFirebaseInitFinish;

    protected override void OnUpdate()
    {
        if (!isMyFirebaseInitFinish) return;
        MyFirebase.getInstance().OnMyFirebaseInitFinished();
        isMyFirebaseInitFinish = false;
    }
}
