/*
 * Splits the slots in their given order over two shelves and sizes the cabinet to the fuller one.
 */
namespace Brasko.Game.Upgrades;

/// <summary>The cabinet that holds the slots, on two shelves.</summary>
public static class UpgradeShelves
{
    const float Widest = 1290, Gap = 8, ShelfPitch = 250;

    /// <summary>
    /// The gap is part of each card's share: 14 slots make 7 per shelf, 1290 / 7 rounds down to
    /// 184, and the card gets 176. Up to 12 slots the cap of 200 applies.
    /// </summary>
    public static float CardWidth(int slots) => Math.Min(200, MathF.Floor(Widest / PerShelf(slots)) - Gap);

    public static Node Of(IReadOnlyList<Node> slots, Phrase title)
    {
        int perShelf = PerShelf(slots.Count);
        float width = perShelf * (CardWidth(slots.Count) + Gap) + 62;
        return new Image("upgrades/Cabinet").Sized(width, 576).Holding(
            Shelf(slots.Take(perShelf), width, y: ShelfPitch / 2 - 2),
            Shelf(slots.Skip(perShelf), width, y: -ShelfPitch / 2 - 2),
            new Ribbon(title, 560).Scaled(0.8f).At(Anchors.Top, 0, -6));
    }

    /// <summary>
    /// Rounds up, so 7 slots split into 4 and 3.
    /// </summary>
    static int PerShelf(int slots) => (slots + 1) / 2;

    static Node Shelf(IEnumerable<Node> slots, float width, float y) => new Node("Shelf",
        new Image("upgrades/Shelf").Sized(width - 28, 36).At(0, -UpgradeCard.CardHeight / 2 - 8),
        new Row(Gap, slots)).At(0, y);
}
