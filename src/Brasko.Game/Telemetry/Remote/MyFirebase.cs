namespace Brasko.Game.Telemetry;

// TODO(telemetry): a placeholder for what Core calls.
public sealed class MyFirebase : SingletonPersistent<MyFirebase>
{
    public void SetUserProperty(string name, string value) { }
}
