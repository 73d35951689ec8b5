/*
 * Builds a row of three purchase cards from the pack kind held in IAPItem.typeIapCurrent, so that
 * static must be set before the popup builds its content. The kind's number indexes a table that
 * yields the threefold kind and the goods of one pack; each card multiplies those goods by 1, 3 or
 * 5. The popup slides itself in and out, and a second one opened while the first is alive destroys
 * itself.
 */
using static Brasko.Game.Shop.IAPType;

namespace Brasko.Game.Shop;

/// <summary>Offers the pack that was bought last once, three times and five times over.</summary>
public sealed class IAPPackAfter : Popup
{
    const float SlideY = 700, SlideSeconds = 0.4f;

    // By the kind of the single pack: the kind of its threefold, which the fivefold follows, and its coins and gems.
    static readonly (IAPType Threefold, Func<(int Coins, int Gems)> Goods)[] sizes =
    [
        (IAP_GEM_PACK1_X3, () => (0, GameSetting.iapGem1)),
        (IAP_GEM_PACK2_X3, () => (0, GameSetting.iapGem2)),
        (IAP_GEM_PACK3_X3, () => (0, GameSetting.iapGem3)),
        (IAP_COIN_PACK1_X3, () => (GameSetting.iapCoin1, 0)),
        (IAP_COIN_PACK2_X3, () => (GameSetting.iapCoin2, 0)),
        (IAP_COIN_PACK3_X3, () => (GameSetting.iapCoin3, 0)),
        (IAP_COIN_COMBO1_X3, () => (GameSetting.iapCoinPack1, GameSetting.iapGemPack1)),
        (IAP_COIN_COMBO2_X3, () => (GameSetting.iapCoinPack2, GameSetting.iapGemPack2)),
        (IAP_COIN_COMBO3_X3, () => (GameSetting.iapCoinPack3, GameSetting.iapGemPack3)),
        (IAP_GEM_COMBO1_X3, () => (0, GameSetting.iapGemPackGem1)),
        (IAP_GEM_COMBO2_X3, () => (0, GameSetting.iapGemPackGem2)),
        (IAP_GEM_COMBO3_X3, () => (0, GameSetting.iapGemPackGem3)),
    ];

    public static IAPPackAfter? intance { get => field.IfAlive(); private set; }

    /// <summary>
    /// Starts at full size, because OnOpen moves the node in instead of growing it.
    /// </summary>
    protected override float OpeningScale => 1;

    protected override Node Content() =>
        Panel("shop.bigger_pack", width: 760, new Row(gap: 16, Cards(IAPItem.typeIapCurrent))).Purple();

    protected override void OnOpen()
    {
        intance ??= this;
        if (intance != this) Node.Destroy();
        Node.At(0, SlideY).MoveYTo(0, SlideSeconds).Eased(Ease.OutBack).Unscaled();
    }

    protected override void Dismiss()
    {
        Node.Inert = true;
        imgBlack.Hide();
        SoundManager.instance.SoundButtonClosed();
        // The node is destroyed only when the slide ends, so the popup stays visible on its way
        // out.
        Node.MoveYTo(SlideY, SlideSeconds).Eased(Ease.InBack).Unscaled().OnComplete(Node.Destroy);
    }

    static Node[] Cards(IAPType single)
    {
        // The table's order must match the numbers of IAPType, and each fivefold kind must
        // directly follow its threefold. Kind 0, for example, gives cards for itself,
        // IAP_GEM_PACK1_X3 and the kind after that. A kind past the table gives an empty row.
        if ((int)single >= sizes.Length) return [];
        (IAPType threefold, var goods) = sizes[(int)single];
        (int coins, int gems) = goods();
        return [Card(single, 1), Card(threefold, 3), Card(threefold + 1, 5)];

        Node Card(IAPType button, int times) =>
            PackCards.Tall("shop/CardLilac", Phrase.Plain($"x{times}"), gems > 0 ? $"shop/Pack{times}" : Icons.CoinPile,
                new Column(gap: 8, Goods.Amounts(new() { coin = coins * times, whisk = gems * times })),
                new IAPItem(button).Node);
    }
}
