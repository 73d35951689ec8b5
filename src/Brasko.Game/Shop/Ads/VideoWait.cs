namespace Brasko.Game.Shop;

/// <summary>Asks for a rewarded video as soon as one is ready, and gives up silently after some seconds.</summary>
public static class VideoWait
{
    public static readonly AdRetry Usual = new(Tries: 25, Pause: 0.2f), Slow = new(Tries: 12, Pause: 0.5f);

    /// <param name="owner">The wait ends when it is hidden.</param>
    /// <param name="waiting">Shown for as long as the wait lasts.</param>
    public static void Start(Component owner, AdsRewardType type, Node? waiting = null) =>
        Start(owner, () => ShowRewardedVideoScript.ShowRewardedVideo(type), waiting, Usual, nudges: type != AdsRewardType.Heart);

    /// <param name="nudges">Prods the ad service between the tries.</param>
    public static void Start(Component owner, Action request, Node? waiting, AdRetry retry, bool nudges)
    {
        owner.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            Action? nudge = nudges ? ShowRewardedVideoScript.LoadRewardedVideo : null;
            foreach (Wait pause in retry.Until(ShowRewardedVideoScript.HasRewardedVideoReady, request, nudge))
            {
                waiting?.Show();
                yield return pause;
            }
            waiting?.Hide();
        }
    }
}
