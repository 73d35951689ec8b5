namespace Brasko.Services;

/// <summary>Transfers in the background and looks for the outcome once a frame.</summary>
public sealed class HttpWebClient : IWebClient
{
    const int MaxAnswerBytes = 16 << 20;

    readonly HttpClient client = new(new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(3) })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    public void Send(WebCall call, Action<WebAnswer> finished)
    {
        var transfer = Task.Run(() => Transfer(call));
        App.NextFrame(Poll);

        void Poll()
        {
            if (call.IsAborted) finished(new(TransferState.Aborted));
            else if (transfer.IsCompleted) finished(transfer.GetAwaiter().GetResult());
            else App.NextFrame(Poll);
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
            using var response = await client.SendAsync(request, deadline.Token);
            var body = await response.Content.ReadAsStringAsync(deadline.Token);
            return new(TransferState.Finished, (int)response.StatusCode, body, response.ReasonPhrase ?? "");
        }
        catch (OperationCanceledException)
        {
            return new(deadline.IsCancellationRequested ? TransferState.TimedOut : TransferState.ConnectionTimedOut);
        }
        catch (Exception e)
        {
            return new(TransferState.Error, Message: e.Message);
        }
    }
}
