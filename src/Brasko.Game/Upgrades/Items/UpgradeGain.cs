/*
 * Pairs an old and a new number with an icon and a text key, chosen by the factory methods, and
 * lays them out as a row that OfferPopup.Present adds to its list.
 */
namespace Brasko.Game.Upgrades;

/// <summary>One line of what a purchase changes.</summary>
public readonly record struct UpgradeGain(string Icon, string TextKey, int Before, int After)
{
    public static UpgradeGain Count(int before, int after) => new(Icons.Dish, "upgrades.count", before, after);
    public static UpgradeGain Portions(int before, int after) => new(Icons.Dish, "upgrades.portions", before, after);
    /// <summary>
    /// Needs no second number, as a purchase raises the level by one: 1 becomes 2.
    /// </summary>
    public static UpgradeGain Level(int before) => new(Icons.Upgrade, "upgrades.level", before, before + 1);
    public static UpgradeGain Price(int before, int after) => new(Icons.Coin, "upgrades.price", before, after);
    public static UpgradeGain Seconds(int before, int after) => new(Icons.Clock, "upgrades.time", before, after);

    /// <summary>
    /// The 270 leaves room for the icon and both numbers; a width of 470 gives the heading 200,
    /// from 56 to 256.
    /// </summary>
    public Node Line(float width) => Ui.Space(width, 46,
        Ui.Icon(Icon, 42).At(Anchors.Left, 24, 0),
        Labels.Heading(TextKey, 24, width - 270).Aligned(TextAlign.Left).Pivoted(Anchors.Left).At(Anchors.Left, 56, 0),
        Labels.Title(Before, 32).Named("Before").At(Anchors.Right, -168, 0),
        new Image("upgrades/Arrow").At(Anchors.Right, -102, 0),
        Labels.Gold(After, 36).Named("After").At(Anchors.Right, -36, 0)).Named(TextKey);
}
