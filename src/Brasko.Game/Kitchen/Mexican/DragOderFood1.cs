/*
 * Gives each kind of cantina plate its line, its item code and its picture. Burritos and tacos
 * work out both from the plate's state bits, while guacamole and cola have one code and one full
 * picture whatever the state.
 */
using static Brasko.Game.Kitchen.MexicanMenu;

namespace Brasko.Game.Kitchen;

public sealed class DragOderFood1(DragOderFood1.ListFood kind, int index) : ServingPlate<DragOderFood1.ListFood>(kind, index)
{
    public enum ListFood { BurritoOrder, TacoOrder, Coke, Guacamol }

    /// <summary>
    /// Coke takes the default arm, the only one with a refill animation.
    /// </summary>
    protected override PlateRule ChooseRule() => _listFoodOrder switch
    {
        ListFood.BurritoOrder => new(Line.First, BurritoCode, BurritoLayers) { Binning = Binning.QuietInEndless },
        ListFood.TacoOrder => new(Line.Second, TacoCode, TacoLayers) { Binning = Binning.QuietInEndless },
        ListFood.Guacamol => new(Line.Side, _ => Guacamole, _ => FullBowl),
        _ => new(Line.Drink, _ => Cola, _ => FullGlass) { Refilling = FillingGlass, RefillFrames = 4 },
    };
}
