/*
 * Picks the rule for each kind of plate in the parlour: waffles and cookies take their codes and
 * pictures from their menus by state, while a mug has one fixed code and four refill frames.
 */
namespace Brasko.Game.Kitchen;

public sealed class DragOrderFood9(DragOrderFood9.ListFood kind, int index) : ServingPlate<DragOrderFood9.ListFood>(kind, index)
{
    public enum ListFood { WaffleOrder, CookieOrder, BeerOrder }

    protected override PlateRule ChooseRule() => _listFoodOrder switch
    {
        ListFood.WaffleOrder => new(Line.First, WaffleMenu.CodeOf, WaffleMenu.Stack) { Binning = Binning.QuietInEndless },
        ListFood.CookieOrder => new(Line.Second, CookieMenu.CodeOf, CookieMenu.Stack) { Binning = Binning.QuietInEndless },
        _ => new(Line.Drink, _ => FloatMenu.Code, _ => FloatMenu.FullMug) { Refilling = FloatMenu.FillingMug, RefillFrames = 4 },
    };
}
