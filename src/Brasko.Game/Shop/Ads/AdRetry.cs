namespace Brasko.Game.Shop;

/// <summary>How often, and how many seconds apart, to look for an advert.</summary>
public sealed record AdRetry(int Tries, float Pause)
{
    /// <summary>Ends once <paramref name="show"/> has run, or the tries are used up.</summary>
    public IEnumerable<Wait> Until(Func<bool> isReady, Action show, Action? whileWaiting)
    {
        for (int attempt = 1; !isReady(); attempt++)
        {
            if (attempt == Tries) yield break;
            whileWaiting?.Invoke();
            yield return Wait.RealSeconds(Pause);
        }
        show();
    }
}
