namespace Brasko.ContentBuild;

/// <summary>A sine from a table: synthesis spends most of its time here.</summary>
static class Sine
{
    const int Steps = 1 << 14;

    static readonly float[] Table = [.. Enumerable.Range(0, Steps).Select(step => (float)Math.Sin(Math.Tau * step / Steps))];

    public static float Of(double cycles) => Table[(long)(cycles * Steps) & (Steps - 1)];
}
