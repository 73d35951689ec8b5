/*
 * Fills the shared slot with the no-burn boost and keeps the base's empty hooks.
 */
namespace Brasko.Game.Shop;

public sealed class NotFireBoost() : BoostSlot<NotFireBoost>(Boost.NoBurn);
