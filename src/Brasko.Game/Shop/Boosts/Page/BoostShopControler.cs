namespace Brasko.Game.Shop;

/// <summary>The shop's page of boosts, hearts and tickets.</summary>
public sealed class BoostShopControler : Component
{
    /// <summary>The boosts that have been seen unlocked in this run.</summary>
    public static readonly List<KindBoost> listKindBoost = [];

    readonly HeartItem hearts = new();

    public BoostShopControler() =>
        listItemBoostShop = [.. Boost.All.Select(boost => new BoostItem(boost)), hearts, new TicketItem()];

    public static BoostShopControler? instance { get => field.IfAlive(); private set; }

    public IReadOnlyList<ItemBoostShop> listItemBoostShop { get; }
    public Caption numberHeart => hearts.numberCurrent;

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
