namespace Brasko.Game.Shop;

/// <summary>The layer on which the pack that is sold beside the membership is shown.</summary>
public sealed class UIIAPVipHandle : Component
{
    const int GiftBoxOrder = 7;

    public static UIIAPVipHandle? Instance { get => field.IfAlive(); private set; }

    public void OnPlayEffectGiftBox(ModelReward reward) =>
        UIManager.Instance.CreateGiftBoxAutoDestroy(Node, reward, GiftBoxOrder, autoOpening: true);

    protected override void OnCreate() => Instance ??= this;
}
