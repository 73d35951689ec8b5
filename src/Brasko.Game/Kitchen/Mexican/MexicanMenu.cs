/*
 * Translates the state of a cantina plate, a set of bits, into an item code, a price and layers to
 * draw. The plate rules of DragOderFood1 use the code and layer methods, and Items builds what the
 * kitchen can sell with the same methods, so a finished plate and its item agree. Prices and
 * pictures are read from MexicanData whenever Items is enumerated. Rice and Salad share the value
 * 4, so a state means something only together with its kind of plate.
 */
using static Brasko.Game.Content.MexicanData;

namespace Brasko.Game.Kitchen;

/// <summary>The burritos, tacos and sides: what can lie on a plate, its item code, its price and its layers.</summary>
public static class MexicanMenu
{
    // Both kinds of plate start alike. A taco's state is a set of layers, so its toppings go on in any order.
    public const int Empty = 0, Bare = 1, Meat = 2, Filled = Bare | Meat, Rice = 4, Salad = 4, Tomato = 8, Cheese = 16;
    /// <summary>
    /// Tacos take the codes 3 to 9, one for each entry of the table below, and ShowOrderMexican
    /// counts on that order. More than two further entries would run into Cola.
    /// </summary>
    public const int PlainBurrito = 1, RiceBurrito = 2, PlainTaco = 3, Cola = 12, Guacamole = 13, Unfinished = 99;

    /// <summary>The toppings of each taco, in the order of their codes. Nobody orders cheese alone.</summary>
    static readonly int[] Tacos = [0, Salad, Tomato, Salad | Cheese, Tomato | Cheese, Salad | Tomato, Salad | Tomato | Cheese];

    public static IEnumerable<Layer> FullGlass => [new($"mexican/soda{SodaUp}")];
    public static IEnumerable<Layer> FullBowl => [new($"mexican/guacamol{GuacamolUp}")];

    public static IEnumerable<Item> Items =>
    [
        Burrito(Filled),
        Burrito(Filled | Rice),
        .. Tacos.Select(toppings => Taco(Filled | toppings)),
        new(Cola, PriceSoda, FullGlass) { Clinks = true },
        new(Guacamole, PriceGuacamol, FullBowl),
    ];

    /// <summary>
    /// A bare tortilla has code 0, as it is no dish yet; 3 gives the plain burrito and 7 the one
    /// with rice.
    /// </summary>
    public static int BurritoCode(int state) => state == Bare ? 0 : Has(state, Rice) ? RiceBurrito : PlainBurrito;

    /// <summary>
    /// State 11 is Filled with Tomato: without the Filled bits 8 is left, at index 2, so the code
    /// is 5. State 19 has cheese alone, which is not in the table, and becomes Unfinished, a code
    /// that no item has.
    /// </summary>
    public static int TacoCode(int state) =>
        state == Bare ? 0 : Array.IndexOf(Tacos, state & ~Filled) is >= 0 and var i ? PlainTaco + i : Unfinished;

    /// <summary>
    /// A bare tortilla lies flat; as soon as meat is on it, the roll replaces the flat picture.
    /// </summary>
    public static IEnumerable<Layer> BurritoLayers(int state) => state == Bare
        ? [new($"mexican/Wrap{BurritoUp}")]
        : Layers(state, (Bare, $"Roll{BurritoUp}"), (Meat, $"Filling{MeatBurritoUp}"), (Rice, $"Rice{RiceUp}"));

    /// <summary>
    /// The list runs from back to front. Both shell halves depend on the Bare bit and enclose the
    /// salad and the meat.
    /// </summary>
    public static IEnumerable<Layer> TacoLayers(int state) => Layers(state,
        (Bare, $"ShellBack{TacoUp}"), (Salad, $"Salad{SaladUp}"), (Meat, $"Mince{MeatTacoUp}"),
        (Bare, $"ShellFront{TacoUp}"), (Cheese, $"Cheese{CheeseUp}"), (Tomato, $"Tomato{TomatoUp}"));

    public static IEnumerable<Layer> FillingGlass(int frame) => [new("mexican/Stream", Y: 14), new($"mexican/Glass{frame}")];

    static Item Burrito(int state) =>
        new(BurritoCode(state), PriceBurrito + PriceMeatBurrito + Extra(state, Rice, PriceRice), BurritoLayers(state))
        {
            Served = AchievementControl.AchievementServeQuesadillas,
            HasTopping = state != Filled,
        };

    /// <summary>
    /// The price adds up only the toppings whose bits are set, so each taco in the table prices
    /// itself.
    /// </summary>
    static Item Taco(int state)
    {
        int toppings = Extra(state, Salad, PriceSalad) + Extra(state, Tomato, PriceTomato) + Extra(state, Cheese, PriceCheese);
        return new(TacoCode(state), PriceTaco + PriceMeatTaco + toppings, TacoLayers(state))
        {
            Served = AchievementControl.AchievementServeTaco,
            HasTopping = state != Filled,
            HasToppingAtOnce = Has(state, Tomato | Cheese),
        };
    }

    /// <summary>
    /// True when at least one of the given layers is there, not only when all are: 11 &amp; (8 |
    /// 16) is 8, so a taco with tomato but no cheese passes.
    /// </summary>
    static bool Has(int state, int layers) => (state & layers) != 0;
    static int Extra(int state, int layer, int price) => Has(state, layer) ? price : 0;

    /// <summary>
    /// The order of the list decides what covers what, not the order of the taps.
    /// </summary>
    static IEnumerable<Layer> Layers(int state, params (int Layer, string Sprite)[] all) =>
        all.Where(part => Has(state, part.Layer)).Select(part => new Layer($"mexican/{part.Sprite}"));
}
