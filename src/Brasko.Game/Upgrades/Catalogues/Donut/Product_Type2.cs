/*
 * Tags the donut shop's items; HoleMachine is 10 here, but its table id is 7.
 */
namespace Brasko.Game.Upgrades;

public enum Product_Type2
{
    PanDonut,
    DishDonut,
    Vanilla,
    Chocolate,
    ChocolateIcing,
    Sugar,
    Jelly,
    Swirl,
    CoffeMachine,
    Coffe,
    HoleMachine,
    Holes,
}
