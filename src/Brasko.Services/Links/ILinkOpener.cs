namespace Brasko.Services;

public interface ILinkOpener
{
    /// <summary>Opens an http, https or mailto address. For any other, or none, the player gets a notice.</summary>
    void Open(string? address);
}
