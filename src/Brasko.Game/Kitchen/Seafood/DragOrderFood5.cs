/*
 * Gives each kind of serving place in the seafood restaurant its line, its way of binning or
 * refilling, and the functions that turn its state into an item code and pictures.
 */
using static Brasko.Game.Kitchen.SeafoodMenu;

namespace Brasko.Game.Kitchen;

public sealed class DragOrderFood5(DragOrderFood5.ListFood kind, int index) : ServingPlate<DragOrderFood5.ListFood>(kind, index)
{
    public enum ListFood { FishOrder, ShrimpOrder, Coke, Soup }

    /// <summary>
    /// Fish and shrimp plates hold the same bits, so it is the rule chosen here that makes 2 mean
    /// fish sauce on one and lettuce on the other.
    /// </summary>
    protected override PlateRule ChooseRule() => _listFoodOrder switch
    {
        ListFood.FishOrder => new(Line.First, FishCode, Fish) { Binning = new() { OpensBin = false } },
        ListFood.ShrimpOrder => new(Line.Second, ShrimpCode, Shrimp)
        {
            Binning = Binning.QuietInEndless with { OpensBin = false },
        },
        ListFood.Coke => new(Line.Drink, _ => Cola, _ => FullGlass) { Refilling = FillingGlass, RefillFrames = 3 },
        _ => new(Line.Side, _ => Soup, _ => Bowl),
    };
}
