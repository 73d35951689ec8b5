namespace Brasko.Game.Shop;

/// <summary>Shows hearts that have already been granted.</summary>
public sealed class RewardHeart(int hearts) : HeartGiftPopup(hearts)
{
    protected override void OnClosed() => BuyHeart.ResumeWaitingLevel();
}
