namespace Brasko.Game.Upgrades;

/// <summary>The saved and the live copy of the seconds that a pan or machine takes.</summary>
public sealed record CookTime(string Key, Action<int> SetLive)
{
    public void Save(int seconds)
    {
        DataSyncUtils.SetInt(Key, seconds);
        SetLive(seconds);
    }
}
