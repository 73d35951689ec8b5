/*
 * Tags the pizzeria's items; Mushrooms is 10 here, but its table id is 4.
 */
namespace Brasko.Game.Upgrades;

public enum Product_Type6
{
    OvenPizza,
    DishPizza,
    BunPizza,
    Mozarella,
    Sauce,
    Cola,
    ColaMachine,
    ChickenMachine,
    Peppers,
    Pepperoni,
    Mushrooms,
    Chicken,
}
