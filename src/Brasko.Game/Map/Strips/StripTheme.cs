namespace Brasko.Game.Map;

/// <summary>
/// What one restaurant's stretch of the map is made of. Positions count from the middle of the strip's left edge.
/// </summary>
/// <param name="Name">Starts the names of its backdrop, building and emblem sprites.</param>
public sealed record StripTheme(string Name)
{
    /// <summary>The bends of the road, from the restaurant's door to the gate.</summary>
    public required (int X, int Y)[] Bends { get; init; }
    public required (uint Surface, uint Kerb) RoadColors { get; init; }
    public float PavingGap { get; init; } = 32;
    public required uint PatchColor { get; init; }

    /// <summary>The level button, counted from 0, that the lollipop truck parks behind.</summary>
    public required int TruckAt { get; init; }

    /// <summary>Stand along the horizon, in this order, over and over.</summary>
    public required string[] Skyline { get; init; }

    /// <summary>Fill the bends of the road; the first ones get the roomiest places.</summary>
    public required string[] Landmarks { get; init; }
    public required string[] Trimmings { get; init; }

    /// <summary>The sun or the moon.</summary>
    public string? Light { get; init; }
    public Color CloudTint { get; init; } = Color.White;
    public Traffic[] Traffic { get; init; } = [];
    public Emitter? Weather { get; init; }

    public string Emblem => Sprite("Emblem");
    public string Building => Sprite("Shop");

    public static StripTheme Of(Restaurant restaurant) => StripThemes.InMapOrder[restaurant.Id - 1];

    public string Sprite(string part) => $"map/{Name}{part}";
}
