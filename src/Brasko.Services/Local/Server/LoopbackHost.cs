/*
 * Puts an answering function behind an HttpListener on 127.0.0.1. The constructor starts listening
 * before it launches the Listen loop, so Url can be used as soon as it returns. The loop takes one
 * request at a time until Dispose closes the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Brasko.Services;

/// <summary>Serves requests over HTTP, to this machine only.</summary>
public sealed class LoopbackHost : IDisposable
{
    readonly HttpListener listener = new();

    /// <param name="answer">Takes a request's path and form, as <see cref="GameServer.Answer"/> does.</param>
    /// <param name="port">0 picks a free one.</param>
    public LoopbackHost(Func<string, IReadOnlyDictionary<string, string>, WebAnswer> answer, int port = 0)
    {
        Url = $"http://127.0.0.1:{(port == 0 ? FreePort() : port)}";
        // HttpListener accepts only prefixes that end in a slash; Url goes without it so that
        // callers can append a path.
        listener.Prefixes.Add(Url + "/");
        listener.Start();
        _ = Task.Run(() => Listen(answer));
    }

    public string Url { get; }

    public void Dispose() => listener.Close();

    async Task Listen(Func<string, IReadOnlyDictionary<string, string>, WebAnswer> answer)
    {
        while (listener.IsListening)
        {
            // The try is inside the loop so that one broken connection does not end it. Closing
            // the listener makes the pending wait throw, and IsListening then stops the loop.
            try
            {
                var context = await listener.GetContextAsync();
                using var response = context.Response;
                using var body = new StreamReader(context.Request.InputStream);
                var form = HttpUtility.ParseQueryString(await body.ReadToEndAsync());
                // Text without an equals sign gets a null key, which OfType drops. A repeated
                // field is joined: a=1&a=2 reads as "1,2".
                var reply = answer(context.Request.Url!.AbsolutePath,
                    form.AllKeys.OfType<string>().ToDictionary(k => k, k => form[k]!));
                response.StatusCode = reply.StatusCode;
                response.ContentType = "application/json; charset=utf-8";
                await response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(reply.Body));
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException)
            {
                // A client hung up, or the host was closed.
            }
        }
    }

    /// <summary>
    /// Binding to port 0 makes the system choose a port; disposing the probe releases it for the
    /// listener.
    /// </summary>
    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
