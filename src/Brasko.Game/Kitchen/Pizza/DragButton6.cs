/*
 * Decides what a tap on each button of the pizzeria does. The dough and toppings build up a pizza
 * on the table, whose state is a set of PizzaMenu layers. Taps on the table and the ovens are
 * passed to TablePizza and PizzaCook, since those hold the pizza and know where it can go next.
 */
namespace Brasko.Game.Kitchen;

public sealed class DragButton6(DragButton6.Function id) : Station<DragButton6.Function>(id)
{
    public enum Function
    {
        Chicken, ChickenMachine, BunPizza, Sauce, Mozarella, Pepperoni, Mushrooms,
        SodaPizza, SodaMachine, Peppers, OvenPizza, PizzaDone,
    }

    protected override StationAction? ChooseAction() => FoodID switch
    {
        Function.BunPizza => new Add(TablePizza.Line, DishStep.Of((0, PizzaMenu.Crust)))
        {
            Sound = sound => sound.Sound_TapBreak(),
            Lesson = 1,
        },
        Function.Sauce => Topping(PizzaMenu.Sauce) with { Sound = sound => sound.Sound_TapKetchup(), Lesson = 2 },
        Function.Mozarella => Topping(PizzaMenu.Mozarella),
        Function.Peppers => Topping(PizzaMenu.Peppers),
        Function.Mushrooms => Topping(PizzaMenu.Mushrooms),
        Function.Pepperoni => Topping(PizzaMenu.Pepperoni),
        Function.PizzaDone => new TableTap(),
        Function.OvenPizza => new OvenTap(),
        Function.Chicken => new Cook(Line.Side) { Sound = sound => sound.Sound_TapFood(), AlwaysSounds = true },
        Function.ChickenMachine => new ReleaseMachine(),
        _ => null,
    };

    /// <summary>
    /// Needs only the crust, so toppings go on in any order, but never onto an empty table.
    /// </summary>
    static Add Topping(int layer) =>
        new(TablePizza.Line, DishStep.Layer(layer, needs: PizzaMenu.Crust)) { Sound = sound => sound.Sound_Tomato() };

    sealed record TableTap : StationAction
    {
        /// <summary>
        /// The button must share its node with the TablePizza, as FoodManager6 arranges.
        /// </summary>
        protected override bool Do(Station station) => station.Node.Get<TablePizza>()!.Tap();
    }

    sealed record OvenTap : PanTap
    {
        /// <summary>
        /// False means that no customer waits for this pizza and no dish is free, so it has to stay
        /// in the oven.
        /// </summary>
        protected override bool Unload(Pan pan) => pan.Node.Get<PizzaCook>()!.TakeOut();
    }
}
