/*
 * Names the cake shop's pans, dishes, ingredients and cream machine, counting from PanCake at 0.
 */
namespace Brasko.Game.Upgrades;

public enum Product_Type8
{
    PanCake,
    PanCanolli,
    DishCake,
    DishCanolli,
    Vanilla,
    PinkIcing,
    ChocolateIcing,
    WhiteIcing,
    Strawberry,
    ChocolateFlake,
    Blueburry,
    Cream,
    CreamMachine,
    Canolli,
}
