namespace Brasko.Services;

/// <summary>Texts that only this player may read. A missing key reads as empty.</summary>
public interface ISecureStore
{
    string this[string key] { get; set; }
}
