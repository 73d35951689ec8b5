/*
 * Gives the sandwich shop its own type of flying dish, with all behaviour inherited from
 * FlyingDish.
 */
namespace Brasko.Game.Kitchen;

public sealed class MoveOrder7 : FlyingDish;
