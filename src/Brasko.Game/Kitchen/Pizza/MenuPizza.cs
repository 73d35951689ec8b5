namespace Brasko.Game.Kitchen;

/// <summary>Shows the pizzas that the level's customers can order, and what goes on each.</summary>
public sealed class MenuPizza : MenuBoard
{
    protected override IEnumerable<Entry> Entries => Enumerable.Range(1, PizzaMenu.PizzasOnMenu).Select(code =>
        new Entry(code, PizzaMenu.Bowls(PizzaMenu.LayersOf(code) & ~PizzaMenu.Crust).Select(bowl => $"pizza/{bowl}")));
}
