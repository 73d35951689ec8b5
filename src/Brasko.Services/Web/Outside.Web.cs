namespace Brasko.Services;

public static partial class Outside
{
    /// <summary>Real HTTP when the game was given a server address; otherwise the game server answers in process.</summary>
    public static IWebClient Web
    {
        get => field ??= string.IsNullOrEmpty(App.ServerUrl) ? new LocalWebClient() : new HttpWebClient();
        set;
    }
}
