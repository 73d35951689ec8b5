/*
 * Sells groceries mid-level through BuyButtonBoost, changing only the boost.
 */
namespace Brasko.Game.Shop;

public sealed class BuyBoostServeFast() : BuyButtonBoost(Boost.Groceries);
