namespace Brasko.Game.Online;

/// <summary>The waits before retries: 7 s, 14 s, then 21 s each time.</summary>
sealed class Backoff
{
    static readonly float[] Delays = [7, 14, 21];

    int retries;

    public bool IsRetrying => retries > 0;

    public float Next() => Delays[Math.Min(retries++, Delays.Length - 1)];

    public void Reset() => retries = 0;
}
