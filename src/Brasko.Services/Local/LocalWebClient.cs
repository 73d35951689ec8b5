namespace Brasko.Services;

/// <summary>Hands each request to a game server that lives in the data folder.</summary>
public sealed class LocalWebClient : StandIn, IWebClient
{
    public GameServer Server => field ??= new(Path.Combine(App.DataDir, "services", "server.db"));

    public void Send(WebCall call, Action<WebAnswer> finished)
    {
        var deadline = Time.UnscaledNow + call.TimeoutSeconds;
        App.NextFrame(Poll);

        // Unlike other stand-ins, a stalled transfer runs out of time.
        void Poll()
        {
            if (call.IsAborted) finished(new(TransferState.Aborted));
            else if (App.IsOffline || Fault == Fault.Fail) finished(new(TransferState.Error, Message: "No route to the server"));
            else if (Fault == Fault.Refuse) finished(new(TransferState.Finished, 503, Message: "Service Unavailable"));
            else if (Fault == Fault.None)
                finished(Within(call, Server.Answer(new Uri(call.Url).AbsolutePath, call.Fields.ToDictionary())));
            else if (Time.UnscaledNow >= deadline) finished(new(TransferState.TimedOut));
            else App.NextFrame(Poll);
        }
    }

    // The server in the data folder keeps to the same limits as one at an address.
    static WebAnswer Within(WebCall call, WebAnswer answer) =>
        System.Text.Encoding.UTF8.GetByteCount(answer.Body) > call.MostAnswerBytes ? WebAnswer.TooLarge(call) : answer;
}
