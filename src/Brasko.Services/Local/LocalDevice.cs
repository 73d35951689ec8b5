using System.Runtime.InteropServices;

namespace Brasko.Services;

/// <summary>Each data folder is a device of its own, with an id drawn when it is first asked for.</summary>
public sealed class LocalDevice : IDevice
{
    public string UniqueId => field ??= ReadOrDrawId();

    public string Name => Environment.MachineName;

    public string Type => "Desktop";

    public string Model => $"{Platform} {RuntimeInformation.OSArchitecture}";

    public string Platform =>
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    static string ReadOrDrawId()
    {
        var file = new StateFile<Dictionary<string, string>>("device");
        if (string.IsNullOrEmpty(file.Value.GetValueOrDefault("id")))
        {
            file.Value["id"] = Guid.NewGuid().ToString("N");
            file.Save();
        }
        return file.Value["id"];
    }
}
