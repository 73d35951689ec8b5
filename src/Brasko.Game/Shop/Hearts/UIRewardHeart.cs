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

        Amount effect = Node.Add(new Amount(Icons.Heart, Phrase.Plain($"+{Hearts}"), 60));
        effect.MoveYTo(RiseHeight, 1).Then().FadeTo(0, 0.3f).Unscaled().OnComplete(effect.Destroy);
    }
}
