/*
 * Adds nothing to FlyingDish; it is the type that FoodManage1 creates for the cantina.
 */
namespace Brasko.Game.Kitchen;

public sealed class MoveOrder2 : FlyingDish;
