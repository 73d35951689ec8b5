/*
 * Runs each HTTP call as a background task and brings its answer back to the frame loop. Send
 * starts Transfer, then Poll puts itself off from frame to frame until the task is done or the
 * call aborted, and reports once. Transfer turns a failed request into a WebAnswer, so Poll
 * handles no errors.
 */
namespace Brasko.Services;

/// <summary>Transfers in the background and looks for the outcome once a frame.</summary>
public sealed class HttpWebClient : IWebClient
{
    readonly HttpClient client = new(new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(3) })
    {
        // Switched off because it would hold for all calls alike; Transfer sets a deadline from
        // each call's TimeoutSeconds instead.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>Transfers whose outcome has not been reported yet.</summary>
    public int UnderWay { get; private set; }

    public void Send(WebCall call, Action<WebAnswer> finished)
    {
        var transfer = Task.Run(() => Transfer(call));
        UnderWay++;
        App.NextFrame(Poll);

        void Poll()
        {
            // An abort is seen at the next poll and wins even over a completed transfer. It ends
            // only the wait; the task runs on to its own end.
            if (!call.IsAborted && !transfer.IsCompleted)
            {
                App.NextFrame(Poll);
                return;
            }

            // Lowered before the callback, so that a callback reading UnderWay no longer counts
            // this call.
            UnderWay--;
            finished(call.IsAborted ? new(TransferState.Aborted) : transfer.GetAwaiter().GetResult());
        }
    }

    async Task<WebAnswer> Transfer(WebCall call)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(call.TimeoutSeconds));
        try
        {
            using var request = new HttpRequestMessage(call.Method, call.Url);
            request.Content = call.Fields.Count > 0
                ? new FormUrlEncodedContent(call.Fields)
                : new ByteArrayContent([]) { Headers = { ContentType = new("application/json") } };
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            // Without a Content-Length this compares with null and is false; ReadAtMost then
            // counts the bytes as they arrive.
            if (response.Content.Headers.ContentLength > call.MostAnswerBytes) return WebAnswer.TooLarge(call);
            await using var stream = await response.Content.ReadAsStreamAsync(deadline.Token);
            return await ReadAtMost(call, stream, deadline.Token) is { } body
                ? new(TransferState.Finished, (int)response.StatusCode, body, response.ReasonPhrase ?? "")
                : WebAnswer.TooLarge(call);
        }
        catch (OperationCanceledException)
        {
            // Both time limits surface as a cancellation. If the call's deadline has not fired, it
            // was the handler's connect limit.
            return new(deadline.IsCancellationRequested ? TransferState.TimedOut : TransferState.ConnectionTimedOut);
        }
        catch (Exception e)
        {
            return new(TransferState.Error, Message: e.Message);
        }
    }

    /// <summary>The body as text, or null as soon as it proves longer than the call allows.</summary>
    static async Task<string?> ReadAtMost(WebCall call, Stream stream, CancellationToken cancel)
    {
        using var body = new MemoryStream();
        byte[] chunk = new byte[64 << 10];
        for (int read; (read = await stream.ReadAsync(chunk, cancel)) > 0;)
        {
            // Checked before the write, so the body never outgrows the limit; an answer of exactly
            // the limit passes.
            if (body.Length + read > call.MostAnswerBytes) return null;
            body.Write(chunk, 0, read);
        }
        body.Position = 0;
        using var text = new StreamReader(body, System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return await text.ReadToEndAsync(cancel);
    }
}
