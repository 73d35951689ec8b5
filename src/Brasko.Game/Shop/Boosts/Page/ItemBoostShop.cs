/*
 * Lays out a shop card and leaves the price, the stock and the purchase to its subclasses. Build
 * must come first, since it creates buttonBuy; OnInitData then reads the current values into the
 * card. A tap on the price calls the subclass's Buy, which charges, adds the goods and then calls
 * EffectBuyBoost to refresh the card and celebrate.
 */
namespace Brasko.Game.Shop;

/// <summary>One card of the boost page: a good, how many the player has, and its price in gems.</summary>
public abstract class ItemBoostShop(KindBoost kind, string icon, string titleKey, string skin) : Component
{
    readonly Image picture = Ui.Icon(icon, 96), iConLock = Ui.Icon(Icons.Lock, 58);
    readonly StockTag stock = new();
    readonly Caption txtSale = Labels.Title("", 18, 104).At(0, 1);
    readonly Image imgSale = new Image("shop/Tag").Named("SaleTag").Sized(132, 34).IgnoringTaps().Hidden();

    public KindBoost kind_Boost => kind;
    public Caption numberCurrent => stock.Caption;
    public ToneButton buttonBuy { get; private set; } = null!;

    public abstract int whiskCost { get; }

    protected abstract int Stock { get; }
    protected virtual bool IsUnlocked => true;
    protected virtual Phrase Amount => Phrase.Plain($"x{Boost.PackSize}");

    public virtual void OnInitData()
    {
        bool isUnlocked = IsUnlocked;
        buttonBuy.Caption.Number = whiskCost;
        // Grey is only a look: the button still takes taps, so a subclass that can be locked has
        // to check IsUnlocked in Buy.
        buttonBuy.Tone = isUnlocked ? Tone.Green : Tone.Grey;
        numberCurrent.Number = Stock;
        stock.SetActive(isUnlocked);
        iConLock.SetActive(!isUnlocked);
        picture.Tinted(isUnlocked ? Color.White : Palette.Outline).Faded(isUnlocked ? 1 : 0.3f);
    }

    /// <summary>
    /// Changes the tag alone; the price on the button is written by OnInitData.
    /// </summary>
    public void ShowSale(bool isOnSale)
    {
        imgSale.SetActive(isOnSale);
        if (isOnSale) txtSale.Text = $"{LocalizationText.GetText("ui_43")} {GameSetting.percentSaleBoost}%";
    }

    public abstract void ShowInfo();

    protected abstract void Buy();

    protected void Explain(Phrase title, Phrase text) => Scenes.Canvas.Spawn(new InfoBoost(icon, title, text));

    protected void EffectBuyBoost()
    {
        // Stock is read again here, so the goods must have been added before this call.
        OnInitData();
        UICameraHandle.Instance?.OnSetSizeCamera(true);
        SoundManager.instance.Sound_cash();
        Node stars = picture.Add(Fx.Stars());
        stars.Hold(1).Unscaled().OnComplete(stars.Destroy);
        // A purchase during the bounce does not start a second one.
        if (!stock.IsTweening) stock.ScaleTo(1.3f, 0.2f).Then().ScaleTo(1, 0.2f).Unscaled();
    }

    protected override void Build() => Node.Named($"{kind}").Sized(266, 184).Add(
        new Image($"shop/Card{skin}").Stretched(),
        Labels.Title(titleKey, 22, 196).At(-20, 64),
        Fx.Glow(140).At(-68, -12),
        picture.At(-70, -10),
        iConLock.At(-70, -10),
        stock.At(-100, -54),
        Labels.Title(Amount, 32, 120).At(54, 18),
        buttonBuy = Buttons.Price(Icons.Gem, 0, Buy, 136, 62).At(54, -38),
        Buttons.Square(Icons.Info, ShowInfo, size: 56).Scaled(0.7f).At(104, 62),
        imgSale.Holding(txtSale).Rotated(4).At(54, -78));
}
