/*
 * Gives each of the donut shop's three plate kinds its rule: a donut plate's state doubles as its
 * item code, while holes and coffee have one fixed code and picture whatever the state.
 */
using static Brasko.Game.Kitchen.DonutMenu;

namespace Brasko.Game.Kitchen;

public sealed class DragOderFood2(DragOderFood2.ListFood kind, int index) : ServingPlate<DragOderFood2.ListFood>(kind, index)
{
    public enum ListFood { DonutOrder, Coffe, DonutHoles }

    protected override PlateRule ChooseRule() => _listFoodOrder switch
    {
        ListFood.DonutOrder => new(Line.First, code => code, OnPlate) { Binning = new() { OpensBin = false } },
        ListFood.DonutHoles => new(Line.Side, _ => Holes, _ => FullTray),
        _ => new(Line.Drink, _ => Coffee, _ => FullCup) { Refilling = FillingCup, RefillFrames = 3 },
    };
}
