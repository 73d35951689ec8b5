/*
 * Lists the pizzeria's order patterns as strings and turns each letter into an item code, picking
 * the pizza from those the level has on its menu.
 */
namespace Brasko.Game.Kitchen;

public sealed class ShowOrderPizza() : OrderCreator(Restaurant.Pizza)
{
    /// <summary>Z is a pizza, D a soda, K chicken.</summary>
    public override IReadOnlyList<string> Recipes { get; } =
        ["D", "Z", "DZ", "DD", "K", "KK", "DK", "ZZ", "KZ", "DKZ", "KKZ", "DDZ", "DZZ", "KZZ", "DKK"];

    protected override int ItemFor(char letter) => letter switch
    {
        'D' => PizzaMenu.Soda,
        'K' => PizzaMenu.Chicken,
        _ => RandomPizza(PizzaMenu.PizzasOnMenu),
    };

    /// <summary>
    /// With no pizza on the menu the answer is 0, a code that IsPizza rejects.
    /// </summary>
    int RandomPizza(int onMenu) => onMenu == 0 ? 0 : Pick(group: 0, onMenu == 1 ? Choice.Only(1) : Choice.UpTo(onMenu));
}
