/*
 * Sells happy hour mid-level through BuyButtonBoost, changing only the boost.
 */
namespace Brasko.Game.Shop;

public sealed class BuyBoostStopTime() : BuyButtonBoost(Boost.HappyHour);
