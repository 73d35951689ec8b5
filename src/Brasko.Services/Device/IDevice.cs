namespace Brasko.Services;

public interface IDevice
{
    string UniqueId { get; }

    string Name { get; }

    string Type { get; }

    string Model { get; }

    /// <summary>The system's family: "Linux", "Windows" or "macOS".</summary>
    string Platform { get; }

    /// <summary>The system's full description, with its version.</summary>
    string OperatingSystem { get; }
}
