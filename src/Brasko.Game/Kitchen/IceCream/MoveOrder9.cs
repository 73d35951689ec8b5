/*
 * Gives the ice-cream parlour its own FlyingDish type without adding behaviour.
 */
namespace Brasko.Game.Kitchen;

public sealed class MoveOrder9 : FlyingDish;
