using System.Globalization;

namespace Brasko.Game.Upgrades;

/// <summary>One thing that a kitchen can upgrade, in three ranks.</summary>
/// <param name="Product">Its id in the restaurant's upgrade table.</param>
/// <param name="Key">Where its count or level is saved.</param>
/// <param name="Live">The copy of that value which the kitchen reads.</param>
/// <param name="Picture">A sprite of the restaurant's bank; "{0}" stands for the rank.</param>
public sealed record UpgradeItem(
    Enum Type, UpgradeKind Kind, int Product, string Key, UpgradeItem.Field Live, string NameKey, string Picture)
{
    public delegate ref int Field();

    /// <summary>The count or level at rank 1.</summary>
    public int Start { get; init; } = 1;

    /// <summary>Set where the item differs from the rest of its catalogue.</summary>
    public ValueSource? Source { get; init; }

    public CookTime? CookTime { get; init; }

    /// <summary>The value that a purchase leads to.</summary>
    public Func<int, int> Next { get; init; } = value => value + 1;

    /// <summary>The number that the player is told for a count.</summary>
    public Func<int, int> Shown { get; init; } = count => count;

    /// <summary>How often the picture is drawn for a value.</summary>
    public Func<int, int> Copies { get; init; } = Kind is UpgradeKind.Pan or UpgradeKind.Plate ? count => count : _ => 1;

    /// <summary>Off for a pan that only gets faster.</summary>
    public bool ShowsCount { get; init; } = true;

    /// <summary>The count is of the portions that one pan holds, not of pans.</summary>
    public bool CountsPortions { get; init; }

    /// <summary>A sprite that lies under the picture.</summary>
    public string? Tray { get; init; }

    /// <summary>The count or level after both purchases.</summary>
    public int Top => Next(Next(Start));

    public int Value => Live();
    public int Rank => RankOf(Value);
    public bool IsAtMaximum => Rank >= GameConstan.MaxUpgrade;
    public bool IsCounted => Kind is UpgradeKind.Pan or UpgradeKind.Plate;

    public string PictureAt(int value) =>
        string.Format(CultureInfo.InvariantCulture, Picture, Math.Clamp(RankOf(value), 1, GameConstan.MaxUpgrade));

    /// <summary>The rank that <see cref="Load"/> would find, without writing anything.</summary>
    public int StoredRank(ValueSource usual)
    {
        ValueSource source = Source ?? usual;
        bool isSaved = source != ValueSource.Live && (source == ValueSource.Saved || Prefs.HasKey(Key));
        return RankOf(isSaved ? SavedUpgrades.Value(Key, Start) : Value);
    }

    public void Load(ValueSource usual)
    {
        ValueSource source = Source ?? usual;
        if (source == ValueSource.Live) return;
        if (source == ValueSource.Saved || Prefs.HasKey(Key)) Live() = SavedUpgrades.Value(Key, Start);
        else DataSyncUtils.SetInt(Key, Value);
    }

    /// <param name="seconds">The new cook time, for an item that has one.</param>
    public void Raise(int seconds)
    {
        Live() = Next(Value);
        DataSyncUtils.SetInt(Key, Value);
        CookTime?.Save(seconds);
    }

    int RankOf(int value) => value - Start + 1;
}
