namespace Brasko.Services;

/// <summary>A key-value store that the platform keeps in its cloud. A missing key reads as empty.</summary>
public interface ICloudValues
{
    string this[string key] { get; set; }
}
