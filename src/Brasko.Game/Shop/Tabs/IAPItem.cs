/*
 * Turns a tap on a pack's button into a request to the store. The packs table gives each type a
 * product name, from which ProductId makes the id used for both the price and the purchase.
 * ButtonClick checks the connection, covers the screen and passes the id to IAPControler, which
 * later receives the store's answer. Enabling the component refreshes the price.
 */
using static Brasko.Game.Shop.IAPType;

namespace Brasko.Game.Shop;

/// <summary>The button that buys a pack for real money. It shows the pack's price and is named after its kind.</summary>
public sealed class IAPItem(IAPType iapType, float width = 170, float height = 66) : Component
{
    const string keyBuyIAP = "keyBuyIAP";

    /// <summary>
    /// Names go behind Catalogue.Prefix, so IAP_GEM_PACK1 becomes the prefix followed by
    /// "gempack4". A null Report means that the tap is not reported. A type missing here has no
    /// ProductId, so its button shows no price and ignores taps.
    /// </summary>
    static readonly Dictionary<IAPType, (string Name, Action? Report)> packs = new()
    {
        [IAP_25_GEMS] = ("gempack1", EventAnalyticsManager.whisk_pack_1_clicked),
        [IAP_45_GEMS] = ("gempack2x1", EventAnalyticsManager.whisk_pack_2_clicked),
        [IAP_100_GEMS] = ("gempack3x1", EventAnalyticsManager.whisk_pack_3_clicked),
        [IAP_GEM_PACK1] = ("gempack4", EventAnalyticsManager.whisk_pack_4_clicked),
        [IAP_GEM_PACK2] = ("gempack5x1", EventAnalyticsManager.whisk_pack_5_clicked),
        [IAP_GEM_PACK3] = ("gempack6x1", EventAnalyticsManager.whisk_pack_6_clicked),
        [STARTER_PACK] = ("starterpack", EventAnalyticsManager.Starter_pack_purchase_clicked),
        [IAP_GEM_PACK1_X3] = ("gempack1x3", null), [IAP_GEM_PACK1_X5] = ("gempack1x5", null),
        [IAP_GEM_PACK2_X3] = ("gempack2x3", null), [IAP_GEM_PACK2_X5] = ("gempack2x5", null),
        [IAP_GEM_PACK3_X3] = ("gempack3x3", null), [IAP_GEM_PACK3_X5] = ("gempack3x5", null),
        [IAP_GEM_COMBO1_X3] = ("gempack4x3", null), [IAP_GEM_COMBO1_X5] = ("gempack4x5", null),
        [IAP_GEM_COMBO2_X3] = ("gempack5x3", null), [IAP_GEM_COMBO2_X5] = ("gempack5x5", null),
        [IAP_GEM_COMBO3_X3] = ("gempack6x3", null), [IAP_GEM_COMBO3_X5] = ("gempack6x5", null),
        [IAP_BUNDLES_1] = ("bundles1", null), [IAP_BUNDLES_2] = ("bundles2", null),
        [IAP_BUNDLES_3] = ("bundles3", null), [IAP_BUNDLES_4] = ("bundles4", null),
        [IAP_VIP1] = ("bundles4", null), [IAP_VIP2] = ("bundles4", null),
    };

    /// <summary>The pack that was asked for last.</summary>
    public static IAPType typeIapCurrent;

    /// <summary>
    /// Null until Build assigns it, so UpdatePrice depends on Build having run.
    /// </summary>
    public ToneButton Button { get; private set; } = null!;

    string? ProductId => packs.TryGetValue(iapType, out var pack) ? Catalogue.Prefix + pack.Name : null;

    public static void FlyIconReward(int coin, int gem) => UIIAPHandle.Instance?.OnPlayEffect(coin, gem);

    /// <summary>Offers bigger sizes of the last pack, for the types 1 to 4.</summary>
    public static void ShowPopupIAPAfter(int typePopUp)
    {
        // Saved for any type, even one outside 1 to 4 that opens no popup.
        DataSyncUtils.SetInt(keyBuyIAP, 1);
        if (typePopUp is >= 1 and <= 4) Scenes.Canvas.Spawn(new IAPPackAfter());
    }

    /// <summary>
    /// An id that is null or not on sale yields a null price, and ShowPrice then leaves the caption
    /// as it was.
    /// </summary>
    public void UpdatePrice() => Button.ShowPrice(Prices.Of(ProductId));

    public void ButtonClick()
    {
        if (ProductId is not { } id) return;
        if (!SkeletonIRVExample.HasInternet())
        {
            GameSetting.showNoInternetPopup();
            return;
        }
        typeIapCurrent = iapType;
        // Shown before the request, because BuyProductID may call Fail at once, which hides it
        // again. In the reverse order the cover would come up over the error popup.
        PurchaseStatus.Showing?.loadingObject.Show();
        IAPControler.instance.BuyProductID(id);
        // The lookup cannot miss, since a ProductId exists only for types in packs. The click is
        // reported even when BuyProductID turned the request down.
        packs[iapType].Report?.Invoke();
    }

    protected override void Build() =>
        Node.Named($"{iapType}").Sized(width, height).Add(Button = Prices.Button(ButtonClick, width, height));

    protected override void OnEnable() => UpdatePrice();
}
