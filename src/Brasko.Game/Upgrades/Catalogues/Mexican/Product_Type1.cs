/*
 * Tags the mexican restaurant's items; Rice is 15 here, but its table id is 5.
 */
namespace Brasko.Game.Upgrades;

public enum Product_Type1
{
    Pan_Burrito,
    Pan_Taco,
    Dish_Burrito,
    Dish_Taco,
    Burrito,
    Taco,
    Cheese,
    Tomato,
    MeatTaco,
    MeatBurrito,
    GuacamoleMachine,
    Salad,
    Guacamole,
    Soda,
    SodaMachine,
    Rice,
}
