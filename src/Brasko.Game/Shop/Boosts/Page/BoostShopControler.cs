namespace Brasko.Game.Shop;

/// <summary>The shop's page of boosts, hearts and tickets.</summary>
public sealed class BoostShopControler : Component
{
    /// <summary>The boosts that have been seen unlocked in this run.</summary>
    public static readonly List<KindBoost> listKindBoost = [];

    const int DrawsForAnother = 20;

    readonly HeartItem hearts = new();

    public BoostShopControler() =>
        listItemBoostShop = [.. Boost.All.Select(boost => new BoostItem(boost)), hearts, new TicketItem()];

    public static BoostShopControler? instance { get => field.IfAlive(); private set; }

    public IReadOnlyList<ItemBoostShop> listItemBoostShop { get; }
    public Caption numberHeart => hearts.numberCurrent;

    /// <summary>The kind that the page's own draw came to last.</summary>
    public KindBoost randomBoost { get; private set; } = KindBoost.None;

    /// <summary>Up to twenty even draws over the kinds for one that is not on sale now; none if every draw was.</summary>
    public static KindBoost DrawOtherThanOnSale(IReadOnlyList<KindBoost> kinds, Action<KindBoost>? drawn = null)
    {
        string onSale = Prefs.GetString(ShopManager.SaleBoostKey);
        for (int draw = 0; draw < DrawsForAnother; draw++)
        {
            KindBoost kind = kinds[Rng.Range(0, kinds.Count)];
            drawn?.Invoke(kind);
            if ($"{kind}" != onSale) return kind;
        }
        return KindBoost.None;
    }

    /// <summary>
    /// The page's draw of a boost for a sale, over the boosts its items have seen unlocked. While none is on sale it draws
    /// from all but the boost seen last. The shop's sale button draws with <see cref="ShopManager.OnGetRandomItem"/>,
    /// which leaves none out.
    /// </summary>
    public KindBoost OnGetRandomItem()
    {
        if (listKindBoost.Count == 0) return KindBoost.None;
        if (!Prefs.HasKey(ShopManager.SaleBoostKey)) return randomBoost = listKindBoost[Rng.Range(0, listKindBoost.Count - 1)];
        if (listKindBoost.Count == 1) return listKindBoost[0];
        return DrawOtherThanOnSale(listKindBoost, kind => randomBoost = kind);
    }

    public void OnInitDataItem()
    {
        foreach (ItemBoostShop item in listItemBoostShop) item.OnInitData();
    }

    public void OnShowSales(KindBoost type)
    {
        foreach (ItemBoostShop item in listItemBoostShop) item.ShowSale(item.kind_Boost == type);
    }

    public void closeBoostShop()
    {
        SoundManager.instance.SoundButtonClosed();
        Node.ScaleTo(0, 0.2f).Eased(Ease.InBack).Unscaled().OnComplete(Node.Hide);
    }

    protected override void Build() => Node.Add(new Grid(columns: 4, gap: 8, listItemBoostShop.Select(item => item.Node)));

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        OnInitDataItem();
        if (Prefs.GetInt(GameConstan.is_buy_life) == 1) hearts.buttonBuy.Hide();
    }

    protected override void OnDisable() => GameSetting._callBoostShop = false;
}
