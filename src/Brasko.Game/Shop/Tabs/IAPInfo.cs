/*
 * Builds the shelves of gem packs, featured packs and bundles, and fills them again on a refresh.
 * Build fills them first; SetData makes this the current instance and refreshes one selling
 * screen. IAPControler.OnInitialized calls SetData through intance, so it reaches these pages only
 * after an earlier SetData call.
 */
namespace Brasko.Game.Shop;

/// <summary>Fills the shop's two pages of goods that cost real money.</summary>
public sealed class IAPInfo : Component
{
    /// <summary>A purchase has arrived since the pages were last filled.</summary>
    public static bool isBuyIAP;

    readonly PurchaseStatus status = new();
    readonly Node loadingWaitIapInit = new LoadingIapInit().Node.Hidden();

    public static IAPInfo? intance { get => field.IfAlive(); private set; }

    public Grid GemPacks { get; } = new(columns: 3, gap: 10);
    public Column FeaturedPacks { get; } = new(gap: 4);
    public Row Bundles { get; } = new(gap: 8);

    public void SetData()
    {
        (intance, isBuyIAP) = (this, false);
        status.popupErrorIAP.Hide();
        // Only one screen is refreshed: a running login popup comes first, then a special offer
        // that merely exists, then these pages.
        if (DailyBonus.intance is { IsRunning: true } login)
        {
            login.UpdateData();
        }
        else if (SpecialOffer.intance is { } offer)
        {
            offer.UpdatePrice();
        }
        else
        {
            // Prices are read again before Fill, so the new cards are built after the update.
            if (IAPControler.isInitDone) IAPControler.instance.OnInitializedAgain();
            loadingWaitIapInit.SetActive(!IAPControler.isInitDone);
            Fill();
        }
    }

    protected override void Build()
    {
        Node.Add(loadingWaitIapInit, status);
        Fill();
    }

    static void Fill(Node shelf, Func<int, Node> card, params int[] numbers)
    {
        // Fill runs on every refresh, so without this the old cards would stay beside the new
        // ones.
        shelf.DestroyChildren();
        shelf.Add(numbers.Select(card));
    }

    void Fill()
    {
        Fill(GemPacks, PackCards.GemPack, 1, 2, 3, 4, 5, 6);
        Fill(FeaturedPacks, PackCards.SmallGemPack, 2, 4);
        Fill(Bundles, PackCards.Bundle, 1, 2, 3, 4);
    }
}
