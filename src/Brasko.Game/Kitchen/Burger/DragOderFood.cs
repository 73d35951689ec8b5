/*
 * Picks the serving rule by kind: a burger plate derives code and layers from its state, while a
 * cup ignores its state and refills through four frames.
 */
namespace Brasko.Game.Kitchen;

public sealed class DragOderFood(DragOderFood.ListFood kind, int index) : ServingPlate<DragOderFood.ListFood>(kind, index)
{
    public enum ListFood { BurgerOrder, Coke }

    protected override PlateRule ChooseRule() => _listFoodOrder == ListFood.BurgerOrder
        ? new(Line.First, BurgerMenu.CodeOf, BurgerMenu.Stack)
        : new(Line.Drink, _ => BurgerMenu.Cola, _ => BurgerMenu.FullCup) { Refilling = BurgerMenu.FillingCup, RefillFrames = 4 };
}
