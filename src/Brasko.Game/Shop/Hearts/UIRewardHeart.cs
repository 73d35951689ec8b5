namespace Brasko.Game.Shop;

/// <summary>Grants one heart as it opens.</summary>
public sealed class UIRewardHeart() : HeartGiftPopup(1)
{
    const float RiseHeight = 100;

    protected override bool KeptWhenClosed => true;

    protected override void OnOpen()
    {
        // The heart comes first: without it the waiting level would only be offered hearts again.
        GameConstan.AddHeart(Hearts);
        BuyHeart.ResumeWaitingLevel();
        OnPlayRewardEffect(Hearts, 0);
    }

    /// <summary>The rising "+N"; its first row counts hearts here.</summary>
    public void OnPlayRewardEffect(int coin, int gem) =>
        Node.Spawn(new UIRewardIAP(Icons.Heart) { yPosition = RiseHeight }).onSetData(coin, gem);
}
