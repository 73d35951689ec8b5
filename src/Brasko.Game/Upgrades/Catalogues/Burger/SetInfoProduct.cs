namespace Brasko.Game.Upgrades;

/// <summary>The purchase popup of the burger diner.</summary>
public sealed class SetInfoProduct : UpgradePopup
{
    protected override bool IsGift =>
        Item.Kind == UpgradeKind.Plate && TutorialUpgrade.isTutorial && TutorialUpgrade.instance is { GivesPlateAway: true };

    // The lesson's plate reads as one to buy: the whisks that the lesson gives make up its price.
    protected override bool IsAffordable => base.IsAffordable || DragProductUpgrade.IsTheLessonsPlate(Item);

    public override bool OnCaculateCoinUpgrade()
    {
        EventAnalyticsManager.Coin_spending_upgrade(_price);
        return base.OnCaculateCoinUpgrade();
    }
}
