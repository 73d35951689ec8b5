namespace Brasko.Game.Kitchen;

/// <summary>How throwing something away looks, sounds and counts; the kitchens differ.</summary>
public sealed record Binning
{
    /// <summary>Binning ends an endless run, and some kitchens let it end without the bin's clatter.</summary>
    public static Binning QuietInEndless => new() { Sounds = !GameSetting.isEndlessLv };

    public bool OpensBin { get; init; } = true;
    public bool Sounds { get; init; } = true;

    /// <summary>Adds to the level's count of binned items.</summary>
    public bool Counts { get; init; } = true;

    /// <summary>For good food: the first time, the bin is explained in place of the penalty.</summary>
    public bool Teaches { get; init; } = true;

    public void Show()
    {
        if (OpensBin) KitchenSetup.Current!.Bin.Open();
        if (Sounds) SoundManager.instance.SoundRecycleBin();
    }
}
