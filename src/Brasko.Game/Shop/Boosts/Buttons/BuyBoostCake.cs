/*
 * Binds the shared purchase popup to the lollipop, adding nothing else.
 */
namespace Brasko.Game.Shop;

public sealed class BuyBoostCake() : BuyButtonBoost(Boost.Lollipop);
