namespace Brasko.Game.Shop;

// TODO(boosts): the shop's boost page, about 1090 x 376, centred.
public sealed class BoostShopControler : Component
{
    public static BoostShopControler? instance { get => field.IfAlive(); private set; }
    public Caption numberHeart { get; } = Labels.Title(0);

    public void OnInitDataItem() { }
    public void OnShowSales(KindBoost kind) { }
}
