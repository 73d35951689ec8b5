/*
 * Runs the boost sale and the page that shows it. A sale starts from the button, or by itself when
 * SetActiveLayout opens the boosts tab while one is due. Its end and its boost are stored in the
 * preferences, so it outlasts the shop; ShowSale reads the time left at each tick, updates the
 * button and forgets the boost once time is up.
 */
namespace Brasko.Game.Shop;

// The rotating sale: one boost at a discount for six hours.
public sealed partial class ShopManager
{
    public const string SaleBoostKey = "ITEM_SALE_BOOST";

    const int SaleHours = 6;

    readonly Badge imgRedDotBoost = new();
    ToneButton btnRotationSale = null!;

    /// <summary>The boosts that may go on sale.</summary>
    public static List<KindBoost> listKindBoost { get; private set; } = [];

    public BoostShopControler boostShopController { get; } = new();

    public static void OnInitBoost() =>
        listKindBoost = [.. Boost.All.Where(boost => boost.IsUnlocked).Select(boost => boost.Kind)];

    /// <summary>Tries not to draw the boost that is on sale already.</summary>
    public static KindBoost OnGetRandomItem()
    {
        // With one boost unlocked there is no other to draw, so it may go on sale twice running;
        // with none the answer is None.
        if (listKindBoost.Count <= 1) return listKindBoost.FirstOrDefault(KindBoost.None);
        return BoostShopControler.DrawOtherThanOnSale(listKindBoost);
    }

    public void OnClickRotationScaleBtn()
    {
        // Comes before the draw, which picks from this list; it starts empty and misses boosts
        // unlocked since.
        OnInitBoost();
        DataSyncUtils.SetString(TimeUtils.RotationalSaleKey, Clock.Now.AddHours(SaleHours).ToStringFormatExact());
        if (OnGetRandomItem() is var kind and not KindBoost.None)
        {
            Prefs.SetString(SaleBoostKey, $"{kind}");
            boostShopController.OnShowSales(kind);
        }
        EventAnalyticsManager.IAP_store_rotational_sale_clicked();
        OnCountDownTimer();
    }

    Node BoostPage() => Ui.Space(PageSize.X, PageSize.Y,
        boostShopController.Node.At(0, 30),
        new Row(gap: 16,
            Labels.Heading("shop.sale_note", 22, 700),
            btnRotationSale = Buttons.Gold("ui_25", OnClickRotationScaleBtn, 250, 62, Icons.Clock).Named("Sale"))
                .At(Anchors.Bottom, 0, 26));

    void ShowSale(bool isDue)
    {
        TimeSpan left = DailyRewardManager.Instance.deltaTimeRotationalSale;
        // Exactly zero still counts as running. The hh below leaves out whole days, so a sale of
        // 24 hours or more would show a wrong countdown.
        bool isRunning = left >= TimeSpan.Zero;
        if (!isRunning) Prefs.DeleteKey(SaleBoostKey);
        btnRotationSale.Caption.Phrase = isRunning ? Phrase.Plain($@"{left:hh\:mm\:ss}") : "ui_25";
        btnRotationSale.Interactable = isDue;
        if (isDue) OnShowRedDotBoostTab();
        else OnHideRedDotBoostTab();
        boostShopController.OnInitDataItem();
    }

    public void OnShowRedDotBoostTab() => imgRedDotBoost.Show();
    public void OnHideRedDotBoostTab() => imgRedDotBoost.Hide();
}
