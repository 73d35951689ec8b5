/*
 * Sells a full refill at one flat price and bars the purchase while the hearts are at their
 * maximum.
 */
namespace Brasko.Game.Shop;

/// <summary>Fills the row of hearts.</summary>
public sealed class HeartItem() : ItemBoostShop(KindBoost.BoostHeart, Icons.Heart, "573", "Peach")
{
    public override int whiskCost => 5;

    protected override int Stock => GameConstan.GetHeart();
    protected override Phrase Amount => "ui.max";

    bool IsFull => Stock == GameConstan.maxHeart;

    public override void OnInitData()
    {
        base.OnInitData();
        buttonBuy.Interactable = !IsFull;
        buttonBuy.Icon.SetActive(!IsFull);
        // The base call has already written the price as the caption, so the full-row text has to
        // replace it afterwards.
        if (IsFull) buttonBuy.Caption.Phrase = "804";
    }

    public override void ShowInfo() => Explain("573", IsFull ? "684" : "");

    protected override void Buy()
    {
        if (IsFull || !GemTill.TryCharge(whiskCost)) return;
        GameConstan.AddHeart(GameConstan.maxHeart);
        EffectBuyBoost();
    }
}
