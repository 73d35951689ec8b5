namespace Brasko.Services;

public interface ILinkOpener
{
    /// <summary>Opens an http, https or mailto address. For any other, or none, the player gets a notice.</summary>
    /// <param name="onNoticeClosed">Stands for the return from the browser when the notice came in its place.</param>
    void Open(string? address, Action? onNoticeClosed = null);

    /// <summary>
    /// Whether <see cref="Open"/> would hand the address on rather than show the notice. A button that would only show the
    /// notice, because this copy of the game names no page for it, is better left out.
    /// </summary>
    bool Leads(string? address);
}
