/*
 * Tags the sandwich shop's items; each table id is the value here plus one.
 */
namespace Brasko.Game.Upgrades;

public enum Product_Type7
{
    SubwayPan,
    DonutPan,
    SubwayDish,
    DonutDish,
    Bun,
    Donut,
    Meat,
    Cola,
    ColaMachine,
    SoupMachine,
    Salad,
    Cheese,
    Tomato,
    Soup,
}
