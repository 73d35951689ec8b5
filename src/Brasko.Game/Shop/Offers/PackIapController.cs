/*
 * Shows one pack from a fixed list of seven: the four bundles, then gem packs 2, 4 and 6. The
 * choice is made at construction, as the first index without a saved "purchase" key, and closing
 * the popup saves that key.
 */
namespace Brasko.Game.Shop;

/// <summary>Features one pack at each showing, going through them in turn.</summary>
public sealed class PackIapController : Popup
{
    static readonly (Product Pack, string Name, IAPType Button)[] PackIap =
    [
        .. Catalogue.Bundles.Select(bundle => (bundle, "Bundle", IAPType.IAP_BUNDLES_1 + bundle.Number - 1)),
        .. Catalogue.GemPacks.Where(pack => pack.Number % 2 == 0)
            .Select(pack => (pack, "Pack", PackCards.GemButtons[pack.Number - 1])),
    ];

    readonly int shown = Enumerable.Range(0, PackIap.Length).FirstOrDefault(index => !Prefs.HasKey(SeenKey(index)));

    public static void resetShowIapPack()
    {
        for (int index = 0; index < PackIap.Length; index++) Prefs.DeleteKey(SeenKey(index));
    }

    protected override Node Content()
    {
        (Product pack, string name, IAPType button) = PackIap[shown];
        return Panel($"shop.{name.ToLowerInvariant()}{pack.Number}", width: 920,
            new Row(gap: 30, OfferLayout.Showcase($"shop/{name}{pack.Number}", 320), OfferLayout.Contents(pack.Goods(), 4, 108)),
            new IAPItem(button, 320, 86)).Purple();
    }

    // The layer that shows a bought pack comes with the shop.
    protected override void OnOpen() => _ = SceneUIHandle.Current?.shopManager;

    protected override void OnClosing() => OfferLayout.LeaveResultScreen();

    protected override void OnClosed()
    {
        Prefs.SetInt(SeenKey(shown), 1);
        // Marking the last index, 6, clears the keys of the whole list, so the next popup starts
        // again at index 0. Without this, FirstOrDefault would find no unseen pack and keep
        // falling back to 0.
        if (Prefs.HasKey(SeenKey(PackIap.Length - 1))) resetShowIapPack();
    }

    static string SeenKey(int index) => $"purchase{index}";
}
