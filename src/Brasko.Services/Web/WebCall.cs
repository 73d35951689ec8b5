namespace Brasko.Services;

/// <summary>One HTTP request. Its fields travel as a url-encoded form, in order.</summary>
/// <param name="mostAnswerBytes">A longer answer is a failure, and no more of it than this is read.</param>
public sealed class WebCall(HttpMethod method, string url, float timeoutSeconds,
    int mostAnswerBytes = WebCall.SmallAnswer)
{
    /// <summary>Room for a status, a date or a version, many times over.</summary>
    public const int SmallAnswer = 16 << 10;

    public int MostAnswerBytes => mostAnswerBytes;

    public HttpMethod Method => method;

    public string Url => url;

    public float TimeoutSeconds => timeoutSeconds;

    public List<KeyValuePair<string, string>> Fields { get; } = [];

    public bool IsAborted { get; private set; }

    public void Abort() => IsAborted = true;
}
