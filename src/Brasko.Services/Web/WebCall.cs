namespace Brasko.Services;

/// <summary>One HTTP request. Its fields travel as a url-encoded form, in order.</summary>
public sealed class WebCall(HttpMethod method, string url, float timeoutSeconds)
{
    public HttpMethod Method => method;

    public string Url => url;

    public float TimeoutSeconds => timeoutSeconds;

    public List<KeyValuePair<string, string>> Fields { get; } = [];

    public bool IsAborted { get; private set; }

    public void Abort() => IsAborted = true;
}
