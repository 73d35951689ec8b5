/*
 * Adds nothing to FlyingDish; FoodManage4 creates it for this kitchen.
 */
namespace Brasko.Game.Kitchen;

public sealed class MoveOrder4 : FlyingDish;
