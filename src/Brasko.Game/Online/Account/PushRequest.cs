namespace Brasko.Game.Online;

/// <summary>A saved flag that asks for a push of the whole profile.</summary>
public sealed class PushRequest(string key)
{
    int timesRaised;

    public bool IsRaised => Prefs.GetInt(key) == 1;

    public void Raise()
    {
        timesRaised++;
        Prefs.SetInt(key, 1);
    }

    public void Clear() => Prefs.SetInt(key, 0);

    /// <summary>
    /// For a push that leaves now: the action clears the flag on its success, unless it was raised again meanwhile.
    /// </summary>
    public Action Serve()
    {
        var served = timesRaised;
        return () =>
        {
            if (served == timesRaised) Clear();
        };
    }
}
