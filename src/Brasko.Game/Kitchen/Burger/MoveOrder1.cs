/*
 * Adds nothing of its own: its behaviour all comes from FlyingDish.
 */
namespace Brasko.Game.Kitchen;

public sealed class MoveOrder1 : FlyingDish;
