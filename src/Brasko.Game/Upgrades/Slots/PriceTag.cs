/*
 * Shows an upgrade's price: Write fills in the amounts and fits them to the tag, while Look
 * changes background and tint together.
 */
namespace Brasko.Game.Upgrades;

/// <summary>A price in coins, with gems beside it when it has any.</summary>
public sealed class PriceTag : Image
{
    readonly Amount coins = new(Icons.Coin, 0, 32), gems = new(Icons.Gem, 0, 32);
    readonly Row amounts;

    public PriceTag(float width) : base(UIUpgrade.Active.Background)
    {
        (Name, Size) = ("Price", new Vector2(width, Height));
        amounts = Add(new Row(gap: 6, coins.Named("Coins"), gems.Named("Gems")).At(0, 3));
    }

    public UIUpgrade Look
    {
        get;
        set
        {
            (field, Sprite) = (value, value.Background);
            coins.Icon.Color = coins.Caption.Color = gems.Caption.Color = value.Tint;
        }
    } = UIUpgrade.Active;

    public void Write(Phrase coinPrice, int gemPrice)
    {
        coins.Caption.Phrase = coinPrice;
        gems.Shown(gemPrice > 0).Caption.Number = gemPrice;
        // Measured once the new texts are in. With a tag 158 wide, 142 is left for the row, so a
        // row of 200 shrinks to 0.71; a narrower one is not enlarged.
        amounts.Scaled(Math.Min(1, (Width - 16) / amounts.Width));
    }
}
