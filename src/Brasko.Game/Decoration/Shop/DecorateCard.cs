namespace Brasko.Game.Decoration;

/// <summary>One look of a slot in the shop: its price until it is owned, from then on a choice.</summary>
public sealed class DecorateCard : Node
{
    readonly Image thumbnail, check = Ui.Icon(Icons.TickGreen, 58).Named("Check");
    readonly Image card = new("ui/Card");
    readonly Node? use, priceTag;

    /// <param name="variant">0 for the plain look.</param>
    public DecorateCard(DecorateShop shop, DecorateData data, DecorateSlot slot, int variant) : base($"Card{variant}")
    {
        float width = variant == 0 ? 150 : 228;
        Size = new Vector2(width, 320);
        Sprite? picture = data.Picture(slot, variant) ?? "decoration/Nothing";
        thumbnail = new Image(picture).Fitted(width - 30, variant == 0 ? 110 : 176).IgnoringTaps().At(0, 54);
        Add(card.Stretched(), Fx.Glow(width).At(0, 54), thumbnail, check.At(0, -106));

        if (variant == 0 || data.Owns(slot, variant))
        {
            this.OnTap(() => shop.ClickUseItem(variant));
            use = Add(Buttons.Blue("decoration.use", () => shop.ClickUseItem(variant), width - 30, 66).Named("Use").At(0, -106));
        }
        else if (data.Row(slot, variant) is { } row)
        {
            Node buy = PriceButton(row, data.Restaurant == Restaurant.Burger, () => shop.ClickBuyItem(variant));
            var buildTime = Phrase.Plain(SupportDecorate.TimeText((int)MathF.Round(row.timeWait * 3600)));
            priceTag = Add(new Node("PriceTag",
                new Row(gap: 6, Ui.Icon("decoration/Hammer", 32), Labels.Heading(buildTime, 20, 120)).At(0, -52),
                buy.At(0, -106)));

            // Only a gift is taken by a tap anywhere on its card: a look at a picture must not cost anything.
            if (row is { priceCoin: 0, priceGem: 0 }) this.OnTap(() => shop.ClickBuyItem(variant));
        }
    }

    public bool IsChecked
    {
        set
        {
            check.SetActive(value);
            use?.SetActive(!value);
            card.Sprite = value ? "ui/CardGold" : "ui/Card";
        }
    }

    public void ScaleImageBuyDone()
    {
        priceTag?.Hide();
        thumbnail.ScaleTo(1.2f, 0.2f).Unscaled().Then().ScaleTo(1, 0.2f);
    }

    static ToneButton PriceButton(DecorateTable row, bool isFreeInGems, Action buy)
    {
        (string currency, Phrase price) = row switch
        {
            { priceCoin: > 0 } => (Icons.Coin, row.priceCoin),
            { priceGem: > 0 } => (Icons.Gem, row.priceGem),
            _ => (isFreeInGems ? Icons.Gem : Icons.Coin, (Phrase)"ui_138"),
        };
        ToneButton button = Buttons.Price(currency, price, buy, 198, 66);
        // Gems make up for missing coins here, as the shop offers when the coins fall short.
        return row.priceCoin > 0 ? button.Affording(() => Affordability.WalletWithGems(row.priceCoin)) : button;
    }
}
