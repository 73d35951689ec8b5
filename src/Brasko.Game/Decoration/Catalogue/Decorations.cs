/*
 * Builds one DecorateData for each restaurant from a row of words and positions, once, when the
 * class is first used. Each row goes through Room, which makes its five slots; other code fetches
 * one restaurant through Of or walks All. The words become part of saved keys and picture names,
 * so changing one hides what a player has already bought.
 */
namespace Brasko.Game.Decoration;

/// <summary>The slots of the nine dining rooms.</summary>
public static class Decorations
{
    /// <summary>The counter hides the feet of what stands on the floor.</summary>
    const float Floor = -12;

    /// <summary>
    /// Static fields are set in text order, so these must stay above All, whose rows read them
    /// through Room.
    /// </summary>
    static readonly Vector2 LeftEnd = new(-612, -22), RightEnd = new(608, -22);

    /// <summary>In map order.</summary>
    public static readonly IReadOnlyList<DecorateData> All =
    [
        Room(Restaurant.Burger, "car", "char", ("flower", -250), tableX: 0, ("machine", 256, Floor), Decorate_Type.Machine),
        Room(Restaurant.CakeShop, "crown", "bag", ("flower", -360), tableX: 0, ("picture", 614, 134)),
        Room(Restaurant.Mexican, "animal", "char", ("tree", -270), tableX: 0, ("picture", 612, 140)),
        Room(Restaurant.Donut, "candy", "right", ("tree", -270), tableX: 0, ("animal", 260, Floor)),
        Room(Restaurant.Sandwich, "candy", "box", ("tree", -300), tableX: 0, ("machine", 300, Floor)),
        Room(Restaurant.Sushi, "tree", "char", ("plant", -360), tableX: 350, ("picture", 545, 150)),
        Room(Restaurant.Pizza, "left", "right", ("tree", -320), tableX: 0, ("picture", 612, 134)),
        Room(Restaurant.Seafood, "bottle", "char", ("tree", -380), tableX: 0, ("picture", 604, 140), Decorate_Type.Flower),
        Room(Restaurant.IceCream, "candy", "bear", ("flower", -400), tableX: 0, ("picture", 402, 76)),
    ];

    /// <summary>
    /// Ids start at 1, so id 1 gives All[0] and id 9 gives All[8]; an id outside that range throws.
    /// </summary>
    public static DecorateData Of(Restaurant restaurant) => All[restaurant.Id - 1];

    /// <param name="alsoPlain">The slot that, like every table, is not empty before it is decorated.</param>
    static DecorateData Room(
        Restaurant restaurant, string left, string right, (string Word, float X) flower, float tableX,
        (string Word, float X, float Y) machine, Decorate_Type? alsoPlain = null)
    {
        // Five slots of three variants make the 15 purchases that MAX_LEVEL_DECORATE counts as
        // complete.
        return new(restaurant, restaurant.ShopCode,
        [
            Slot(Decorate_Type.LeftCounter, left, LeftEnd),
            Slot(Decorate_Type.RightCounter, right, RightEnd),
            Slot(Decorate_Type.Machine, machine.Word, new(machine.X, machine.Y)),
            Slot(Decorate_Type.Flower, flower.Word, new(flower.X, Floor)),
            Slot(Decorate_Type.Table, "table", new(tableX, Floor)),
        ]);

        // A null alsoPlain equals no type, which leaves the table as the one slot with a picture
        // 0. The Burger row adds its machine to that.
        DecorateSlot Slot(Decorate_Type type, string word, Vector2 foot) =>
            new(type, word, foot, HasPlainLook: type == Decorate_Type.Table || type == alsoPlain);
    }
}
