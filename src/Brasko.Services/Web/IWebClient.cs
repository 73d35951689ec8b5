namespace Brasko.Services;

public interface IWebClient
{
    /// <summary>Calls <paramref name="finished"/> exactly once, on the main thread, on a later frame.</summary>
    void Send(WebCall call, Action<WebAnswer> finished);
}
