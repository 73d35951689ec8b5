namespace Brasko.Game.Online;

/// <summary>One exchange with a server: built when created, sent once, answered on a later frame. It never retries.</summary>
public abstract class APIRequesBase(Action<RequestResult> callBack, HttpMethod method, string url,
    int mostAnswerBytes = WebCall.SmallAnswer)
{
    public const float TIME_OUT_REQUEST = 3;

    public WebCall httpRequest { get; } = new(method, url, TIME_OUT_REQUEST, mostAnswerBytes);

    public void AddField(string name, string value) => httpRequest.Fields.Add(new(name, value));

    public void Send() => Outside.Web.Send(httpRequest, OnRequestFinished);

    public void Abort() => httpRequest.Abort();

    /// <summary>Builds the answer record, or throws when the body is not one.</summary>
    protected abstract object ParseData(string body);

    void OnRequestFinished(WebAnswer answer)
    {
        if (answer is { IsSuccess: true, Body.Length: > 0 })
        {
            OnResponseSuccess(answer.Body);
            return;
        }

        OnResponseFailure(answer.State switch
        {
            TransferState.Finished => answer.IsSuccess ? "httpResponse.DataAsText is null" : null,
            TransferState.Aborted => "Request Aborted!",
            TransferState.ConnectionTimedOut => "State Connection Timed Out!",
            TransferState.TimedOut => "State TimedOut",
            _ => "State Error",
        }, $"{answer.State} {answer.StatusCode} {answer.Message}");
    }

    void OnResponseSuccess(string body)
    {
        object record;
        try
        {
            record = ParseData(body);
        }
        catch (Exception error) when (ServerJson.IsBadData(error))
        {
            OnResponseFailure(null, error.Message);
            return;
        }

        DebugHelper.Log($"OnResponseSuccess {GetType().Name}:{body}");
        try
        {
            callBack(new(REQUEST_STATE.SUCESSED, record));
        }
        catch (Exception error)
        {
            // The caller hears of it a second time, so that it can fall back on its retry.
            Log.Error(error);
            OnResponseFailure(null, error.Message);
        }
    }

    void OnResponseFailure(string? value, string detail)
    {
        DebugHelper.LogError($"OnResponseFailure {GetType().Name}: {detail}");
        callBack(new(REQUEST_STATE.FAILED, value));
    }
}
