namespace Brasko.Game.Kitchen;

public sealed class DragOrderFood6(DragOrderFood6.ListFood kind, int index) : ServingPlate<DragOrderFood6.ListFood>(kind, index)
{
    /// <summary>A pizza dish, a soda glass, a chicken basket, the table.</summary>
    public enum ListFood { HotdogOrder = 1, Coke, Fried, PizzaTable }

    const float OnTableScale = 1.55f;

    protected override PlateRule ChooseRule() => _listFoodOrder switch
    {
        ListFood.HotdogOrder => new(Line.First, PizzaMenu.CodeOf, PizzaMenu.Baked),
        ListFood.Fried => new(Line.Side, _ => PizzaMenu.Chicken, _ => PizzaMenu.FullBasket),
        ListFood.Coke => new(Line.Drink, _ => PizzaMenu.Soda, _ => PizzaMenu.FullGlass)
        {
            Refilling = PizzaMenu.FillingGlass,
            RefillFrames = 4,
        },
        // Nothing is served raw, so the table has no item code and leaves its taps to its station.
        _ => new(TablePizza.Line, _ => 0, layers => PizzaMenu.Raw(layers).Select(layer => layer with { Scale = OnTableScale })),
    };
}
