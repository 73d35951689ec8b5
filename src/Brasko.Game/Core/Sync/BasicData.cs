namespace Brasko.Game.Core;

/// <summary>The summary of one save, as the profile choice shows it.</summary>
public sealed class BasicData
{
    public int Level, Whisks, Coins, IsMergedCloudData;
    public string LastTimeSync = "";
    public string? deviceName;
}
