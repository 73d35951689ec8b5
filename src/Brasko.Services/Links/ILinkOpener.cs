namespace Brasko.Services;

public interface ILinkOpener
{
    /// <summary>Opens an http, https or mailto address. For any other, or none, the player gets a notice.</summary>
    /// <param name="onNoticeClosed">Stands for the return from the browser when the notice came in its place.</param>
    void Open(string? address, Action? onNoticeClosed = null);
}
