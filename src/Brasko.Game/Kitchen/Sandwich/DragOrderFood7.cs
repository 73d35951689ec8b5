/*
 * Gives each serving place of the sandwich shop its line and the functions that turn its state
 * into an item code and pictures.
 */
namespace Brasko.Game.Kitchen;

public sealed class DragOrderFood7(DragOrderFood7.ListFood kind, int index) : ServingPlate<DragOrderFood7.ListFood>(kind, index)
{
    public enum ListFood { Coke, Soup, DonutOrder, SubwayOrder }

    /// <summary>
    /// The code and pictures of a sandwich board follow its state; the other places ignore the
    /// state and answer fixed ones.
    /// </summary>
    protected override PlateRule ChooseRule() => _listFoodOrder switch
    {
        ListFood.SubwayOrder => new(Line.First, SandwichMenu.CodeOf, SandwichMenu.Stack),
        ListFood.DonutOrder => new(Line.Second, _ => SandwichMenu.Donut, _ => SandwichMenu.FriedDonut),
        ListFood.Soup => new(Line.Side, _ => SandwichMenu.Soup, _ => SandwichMenu.FullCup),
        _ => new(Line.Drink, _ => SandwichMenu.Soda, _ => SandwichMenu.FullJar)
            { Refilling = SandwichMenu.FillingJar, RefillFrames = 4 },
    };
}
