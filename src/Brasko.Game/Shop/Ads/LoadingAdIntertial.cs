/*
 * A tap-blocking bar that fills in exactly the time it waits, the same timeLoadInterstitial after
 * which ShowInterstitialScript shows the advert; once disabled, it destroys its node.
 */
namespace Brasko.Game.Shop;

/// <summary>Announces an interstitial.</summary>
public sealed class LoadingAdIntertial() : WaitBar("ads.break", blocksTaps: true)
{
    protected override float Patience => GameSetting.timeLoadInterstitial;
    protected override float SecondsToFill => Patience;

    protected override void OnDisable() => Node.Destroy();
}
