/*
 * Gives the seafood restaurant its own type of flying dish, with all behaviour inherited from
 * FlyingDish.
 */
namespace Brasko.Game.Kitchen;

public sealed class MoveOrder5 : FlyingDish;
