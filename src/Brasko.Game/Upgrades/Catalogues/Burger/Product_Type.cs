/*
 * Names the products that the burger diner's catalogue offers as upgrades.
 */
namespace Brasko.Game.Upgrades;

public enum Product_Type
{
    Round_Pan,
    Dish_Bugger,
    Burger,
    Meat,
    Tomato,
    Coke,
    Soda,
    Chesse,
    Lettuce,
    Bacon,
}
