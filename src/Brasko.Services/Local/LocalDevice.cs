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

    const int IdLength = 32;

    static string ReadOrDrawId()
    {
        var file = new StateFile<Dictionary<string, string>>("device");

        // The id goes to the server and into its records, so an id that the game did not draw is damage like any other.
        string? id = file.Value.GetValueOrDefault("id");
        if (!IsDrawn(id))
        {
            if (!string.IsNullOrEmpty(id)) Log.Warning("The device id in device.json is not one that the game draws; drew one.");
            file.Value["id"] = Guid.NewGuid().ToString("N");
            file.Save();
        }
        return file.Value["id"];
    }

    /// <summary>Of the form that <see cref="Guid.ToString(string)"/> gives for "N".</summary>
    static bool IsDrawn(string? id) => id is { Length: IdLength } && id.All(char.IsAsciiHexDigitLower);
}
