/*
 * Gives the donut shop its own FlyingDish type without adding behaviour.
 */
namespace Brasko.Game.Kitchen;

public sealed class MoveOrder3 : FlyingDish;
