/*
 * Sorts products by kind, which decides the steps PurchaseGrant runs after crediting.
 */
namespace Brasko.Game.Shop;

public enum ProductKind { GemPack, NormalPack, SpecialOffer, Bundle, CoinBank, StarterPack, Membership }
