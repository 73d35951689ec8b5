namespace Brasko.Game.Play;

/// <summary>
/// Keeps customers from being seen inside one another. Everyone walks the one line in front of the counter, so whoever walks
/// past someone fades out before touching them and comes back on the far side, clear of their bubble too.
/// </summary>
static class Crowd
{
    /// <summary>The room that a walker keeps from anyone else, and the stretch over which it fades.</summary>
    const float Clearance = 4, FadeDistance = 60;

    /// <summary>Beside a bubble the fade is short, since a newcomer stops close to the neighbour's bubble.</summary>
    const float BubbleClearance = 2, BubbleFadeDistance = 20;

    /// <summary>What stands on the ends of the counter is in front of everyone, and close to the outer slots.</summary>
    const float DecorationClearance = 2, DecorationFadeDistance = 8;

    /// <summary>How much of a walker shows, from 0 to 1, where it stands now.</summary>
    public static float Visibility(PlayerController walker)
    {
        (Rect figure, Rect face) = (walker.FigureBounds, walker.FaceBounds);
        float seen = 1;
        IReadOnlyList<Node> everyone = walker.Node.Parent!.Children;
        for (int i = 0; i < everyone.Count; i++)
        {
            if (everyone[i] == walker.Node || everyone[i].Get<PlayerController>() is not { IsInView: true } other) continue;
            seen = MathF.Min(seen, Ramp(Gap(figure, other.FigureBounds), Clearance, FadeDistance));
            if (other.BubbleBounds is { } bubble)
                seen = MathF.Min(seen, Ramp(Gap(face, bubble), BubbleClearance, BubbleFadeDistance));
        }

        IReadOnlyList<ClickDecorate> counter = UIDecorateControl.instace?.CounterSpots ?? [];
        for (int i = 0; i < counter.Count; i++)
        {
            if (counter[i].Ink is { IsEmpty: false } decoration)
                seen = MathF.Min(seen, Ramp(Gap(figure, decoration), DecorationClearance, DecorationFadeDistance));
        }

        return seen;
    }

    static float Ramp(float gap, float clearance, float fade) => Math.Clamp((gap - clearance) / fade, 0, 1);

    /// <summary>Across the line; negative where the two overlap.</summary>
    static float Gap(Rect a, Rect b) => MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X);
}
