namespace Brasko.Game.Telemetry;

/// <summary>Lets a caller wait for the remote settings, but never for long.</summary>
public sealed class RemoteSettingsController : SingletonOnce<RemoteSettingsController>
{
    public const float TIME_OUT = 0.125f;

    public bool Ready { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        GetRemotesSettingReady();
    }

    public void GetRemotesSettingReady()
    {
        Ready = Outside.RemoteSettings.Count > 0;
        if (!Ready) Outside.RemoteSettings.Updated += () => Ready = true;
    }

    /// <summary>Runs the action once: as soon as the settings are ready, or when the time since the start is up.</summary>
    public void GetRemoteSettings(double startTime, Action? callBack) => Run(IEGetRemoteSettings(startTime, callBack));

    IEnumerable<Wait> IEGetRemoteSettings(double startTime, Action? callBack)
    {
        while (!Ready && Time.Now - startTime < TIME_OUT) yield return Wait.Frame;
        callBack?.Invoke();
    }
}
