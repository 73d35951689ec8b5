namespace Brasko.Engine;

/// <summary>How particles are born and how they move. Pairs are ranges to draw from.</summary>
public sealed record Emitter(params string[] Sprites)
{
    /// <summary>Particles a second, for as long as it emits.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once, each time it is shown or played.</summary>
    public int Burst { get; init; }
    public (float Min, float Max) Life { get; init; } = (0.8f, 1.2f);
    public (float Min, float Max) Speed { get; init; } = (40, 80);

    /// <summary>Degrees; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The rectangle that they are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward pull.</summary>
    public float Gravity { get; init; }
    public (float Born, float Dying) Scale { get; init; } = (1, 1);
    public Color[] Colors { get; init; } = [Color.White];
}
