/*
 * Builds the popup's layout once in Content and refills it through Present, as KeptWhenClosed is
 * true. Present relies on the frame and button that Content assigns. The button calls the
 * subclass's Buy.
 */
namespace Brasko.Game.Upgrades;

/// <summary>The look of a purchase popup: the item before and after, what changes, and the buy button.</summary>
public abstract class OfferPopup : Popup
{
    const float LineWidth = 470;

    readonly Column gains = new(gap: 4);
    readonly Amount coins = new(Icons.Coin, 0), gems = new(Icons.Gem, 0);
    Frame frame = null!;
    UpgradeCost offered;

    public ToneButton btnUprgade { get; private set; } = null!;
    public Caption nameItem => frame.Ribbon.Caption;

    public ItemPicture Owned { get; } = new(170, 124);
    public ItemPicture Offered { get; } = new(190, 140);
    protected override bool KeptWhenClosed => true;

    protected abstract void Buy();

    /// <summary>Whether the buy button can pay, counting the gems that may stand in for coins.</summary>
    protected virtual bool IsAffordable => offered.IsWithinReach;

    protected void Present(Phrase name, IEnumerable<UpgradeGain> changes, UpgradeCost cost)
    {
        (frame.Title, offered) = (name, cost);
        // The column outlives an offer, so the previous lines have to go first.
        gains.DestroyChildren();
        gains.Add(changes.Select(gain => gain.Line(LineWidth)));
        // Only a price of no coins and no gems reads as free; 0 coins with 5 gems shows 0 beside
        // the gems.
        coins.Caption.Phrase = cost == default ? "ui.free" : cost.Coins;
        gems.Shown(cost.Gems > 0).Caption.Number = cost.Gems;
        btnUprgade.Interactable = true;
        Node.Show();
    }

    /// <summary>
    /// IsAffordable is passed as a lambda, so each call weighs the latest offer against the current
    /// wallet.
    /// </summary>
    protected override Node Content() => frame = Panel("", width: 620,
        Ui.Space(520, 150,
            Owned.At(-150, -4), new Image("upgrades/Arrow").Scaled(1.4f).At(-12, -4),
            Fx.Rays(250).At(140, -4), Offered.At(140, -4)),
        Ui.Inset(510, gains),
        new Row(gap: 24, coins, gems).Named("Cost"),
        btnUprgade = Buttons.Green("ui.upgrade", Buy, width: 290).Named("Buy").Spending().Affording(() => IsAffordable));
}
