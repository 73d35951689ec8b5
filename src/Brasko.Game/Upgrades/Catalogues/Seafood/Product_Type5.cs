/*
 * Tags the seafood restaurant's items; each table id is the value here plus one.
 */
namespace Brasko.Game.Upgrades;

public enum Product_Type5
{
    FishPan,
    ShrimpPan,
    FishPlate,
    ShrimpPlate,
    Fish,
    Shrimp,
    Mazine,
    Cola,
    ColaMachine,
    SoupMachine,
    Salad,
    Lemon,
    Lettuce,
    Soup,
}
