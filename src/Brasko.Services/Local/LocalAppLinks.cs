namespace Brasko.Services;

/// <summary>Takes the link from a text file in the data folder, and hands it over only once.</summary>
public sealed class LocalAppLinks : StandIn, IAppLinks
{
    public const string FileName = "app-link.txt";

    public void FetchDeferred(Action<string> found) => Answer(fault =>
    {
        string path = Path.Combine(App.DataDir, FileName);
        if (fault != Fault.None || App.IsOffline || !File.Exists(path)) return;
        string link = File.ReadAllText(path).Trim();
        File.Delete(path);
        found(link);
    });
}
