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

    /// <summary>Transfers whose outcome has not been reported yet.</summary>
    public int UnderWay { get; private set; }

    public void Send(WebCall call, Action<WebAnswer> finished)
    {
        var transfer = Task.Run(() => Transfer(call));
        UnderWay++;
        App.NextFrame(Poll);

        void Poll()
        {
            if (!call.IsAborted && !transfer.IsCompleted)
            {
                App.NextFrame(Poll);
                return;
            }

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
