namespace Brasko.Game.Kitchen;

/// <summary>How one kind of plate behaves. Its state is 0 when empty; a full cup or side plate is in state 1.</summary>
/// <param name="CodeOf">The item code in a state above 0; 0 for a bare base, which can be neither served nor binned.</param>
/// <param name="Picture">What lies on the plate in a state above 0.</param>
public sealed record PlateRule(Line Line, Func<int, int> CodeOf, Func<int, IEnumerable<Layer>> Picture)
{
    public const int Full = 1;

    /// <summary>Null when a double tap cannot throw it away.</summary>
    public Binning? Binning { get; init; } = Line is Line.First or Line.Second ? new Binning() : null;

    /// <summary>A tap on an empty cup goes to the first full one.</summary>
    public bool PassesTapOn { get; init; } = Line == Line.Drink;

    /// <summary>Even a tap on the empty plate is heard.</summary>
    public bool AlwaysSounds { get; init; }

    /// <summary>For a cup: its picture in each of <see cref="RefillFrames"/> equal parts of the refill.</summary>
    public Func<int, IEnumerable<Layer>> Refilling { get; init; } = _ => [];
    public int RefillFrames { get; init; } = 1;
}
