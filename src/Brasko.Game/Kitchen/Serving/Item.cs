namespace Brasko.Game.Kitchen;

/// <summary>Something that can be ordered and served.</summary>
/// <param name="Price">At the player's upgrade levels, before any doubling.</param>
/// <param name="Picture">Its layers, at any size: bubbles and flying dishes fit them to their room.</param>
public sealed record Item(int Code, int Price, IEnumerable<Layer> Picture)
{
    /// <summary>Counts the serve for achievements and daily goals.</summary>
    public Action? Served { get; init; }

    /// <summary>Counts as a topping when served from a plate.</summary>
    public bool HasTopping { get; init; }

    /// <summary>Where a boost that serves a whole order counts toppings differently from the plates.</summary>
    public bool? HasToppingAtOnce { get; init; }

    /// <summary>Plays the drink sound when its plate is tapped.</summary>
    public bool Clinks { get; init; }

    public Node Draw(Vector2 room)
    {
        var figure = new LayeredFigure();
        figure.SetLayers(Picture);
        Vector2 fit = room / figure.Outline.Size;
        float scale = Math.Min(fit.X, fit.Y);
        return new Node($"Item{Code}", figure.Scaled(scale).At(-figure.Outline.Center * scale)).Sized(room);
    }

    public void Count(bool atOnce)
    {
        if (atOnce ? HasToppingAtOnce ?? HasTopping : HasTopping) AchievementControl.AchievementAndDailyGoalTopping();
        Served?.Invoke();
    }
}
