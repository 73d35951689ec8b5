/*
 * Defines how plates encode their contents and how those become sellable items. Buttons and the
 * mat change a plate's state, CodeOf translates it into the code that orders use, and Plated or
 * Bowl draws it. Items builds its sushi from the same states, so codes, prices and pictures stay
 * in step.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The sushi bar's items. A dish's state has a bit for itself and for each side, and its roll above those.</summary>
public static class SushiMenu
{
    public const int Dish = 1, Wasabi = 2, Ginger = 4;
    /// <summary>
    /// Bowl states are plain values, not bits: adding onion replaces 1 with 2.
    /// </summary>
    public const int PlainBowl = 1, OnionBowl = 2;
    /// <summary>
    /// Sushi codes run up to 8 + 8 + 16 = 32, so the other items start at 33. A ninth roll would
    /// collide with them.
    /// </summary>
    public const int Soup = 33, OnionSoup = 34, Tea = 35, SidesOnly = 100;

    /// <summary>What a side adds to the code of a roll.</summary>
    public const int WithWasabi = 8, WithGinger = 16;

    /// <summary>
    /// The first value above the three low bits. Roll 3 on a dish with wasabi is 3 * 8 | 2 | 1 =
    /// 27.
    /// </summary>
    const int RollUnit = 8;

    /// <summary>
    /// A fourth dish adds a place but keeps the third picture.
    /// </summary>
    public static int DishLevel => Math.Min(Dish_Bugger_Num, 3);
    public static IEnumerable<Layer> FullCup => [new($"sushi/tea{TeaUp}")];

    public static IEnumerable<Item> Items =>
    [
        .. from sides in new[] { 0, Wasabi, Ginger, Wasabi | Ginger }
           from roll in Enumerable.Range(1, Rolls.Count)
           select Sushi(roll * RollUnit | sides | Dish),
        new(Soup, PriceSoup, Bowl(PlainBowl)),
        new(OnionSoup, PriceSoup + PriceOnion, Bowl(OnionBowl)) { HasTopping = true },
        new(Tea, PriceTea, FullCup) { Clinks = true },
    ];

    /// <summary>
    /// Needs a dish without a roll, with or without sides; null refuses the plate, so the search
    /// goes on to the next.
    /// </summary>
    public static DishStep AddRoll(int roll) => new(state => state != 0 && RollOn(state) == 0 ? state | roll * RollUnit : null);

    public static int RollOn(int state) => state / RollUnit;

    /// <summary>
    /// State 27 gives 3 + 8 = 11. A bare dish is 0, and a dish with sides but no roll gets 100,
    /// which no item has.
    /// </summary>
    public static int CodeOf(int state) =>
        state == Dish ? 0
        : RollOn(state) == 0 ? SidesOnly
        : RollOn(state) + (Has(state, Wasabi) ? WithWasabi : 0) + (Has(state, Ginger) ? WithGinger : 0);

    /// <summary>
    /// Layers come from back to front, and wasabi moves the roll 15 to the left to make room.
    /// </summary>
    public static IEnumerable<Layer> Plated(int state)
    {
        yield return new($"sushi/dish{DishLevel}", Y: -16);
        if (RollOn(state) != 0) yield return new($"sushi/sushi-{RollOn(state)}", X: Has(state, Wasabi) ? -15 : 0, Y: 18);
        if (Has(state, Ginger)) yield return new($"sushi/ginger-side{GingerUp}", X: -42, Y: -12, Scale: 0.9f);
        if (Has(state, Wasabi)) yield return new($"sushi/wasabi-side{WasabiUp}", X: 38, Y: 0, Scale: 1.15f);
    }

    public static IEnumerable<Layer> Bowl(int state)
    {
        yield return new($"sushi/soup-bowl{PanSoupUp}");
        yield return new($"sushi/broth{SoupUp}");
        if (state == OnionBowl) yield return new("sushi/soup-onion");
    }

    public static IEnumerable<Layer> FillingCup(int _) => [new($"sushi/tea-empty{TeaUp}"), new("sushi/tea-stream", Y: 40)];

    static bool Has(int state, int side) => (state & side) != 0;

    static Item Sushi(int state) => new(
        CodeOf(state),
        PriceOf(RollOn(state)) + (Has(state, Wasabi) ? PriceWasabi : 0) + (Has(state, Ginger) ? PriceGinger : 0),
        Plated(state))
    {
        Served = AchievementControl.AchievementServeRolls,
        HasTopping = Has(state, Wasabi),
    };

    // The big roll holds salmon, but is charged as tuna.
    static int PriceOf(int roll) => Rolls.Each(Rolls.RecipeOf(roll)).Sum(filling => filling switch
    {
        Fillings.Seaweed => PriceSeaWeed,
        Fillings.Rice => PriceRice,
        Fillings.Avocado => PriceAvocado,
        Fillings.Salmon when roll != Rolls.Count => PriceSalmon,
        _ => PriceTuna,
    });
}
