/*
 * Adds nothing to FlyingDish; it is the type that FoodManager6 creates for the pizzeria.
 */
namespace Brasko.Game.Kitchen;

public sealed class MoveOrder6 : FlyingDish;
