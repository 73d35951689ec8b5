using System.Text.Json;

namespace Brasko.Game.Core;

/// <summary>The gift of one mail, with the member names that the game server sends.</summary>
public sealed class GiftData
{
    public int boost_ice, boost_serve, boost_pan, boost_x2, boost_time, boost_cake;
    public int gem, coin, infinite_heart, ticket;

    /// <summary>The progress that a force-set mail writes; a negative value leaves the saved one alone.</summary>
    public int set_levels, set_stars, set_tier;

    /// <summary>A text that is no gift gives an empty one.</summary>
    public static GiftData FromJson(string? json)
    {
        try
        {
            return JsonSerializer.Deserialize<GiftData>(json ?? "", JsonHelper.Options) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }
}
