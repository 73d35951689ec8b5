/*
 * Tags the sushi bar's items; each table id is the value here plus one.
 */
namespace Brasko.Game.Upgrades;

public enum Product_Type4
{
    PanSushi,
    DishSushi,
    Rice,
    Seaweed,
    Tuna,
    Salmon,
    Avocado,
    Wasabi,
    Ginger,
    PanSoup,
    Soup,
    Onion,
    Tea,
    TeaMachine,
}
