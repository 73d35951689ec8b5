/*
 * Names three kinds of purchase; NONE is 0, hence the default.
 */
namespace Brasko.Game.Shop;

public enum IAP_BUY_TYPE { NONE, NORMAL, STARTERPACK }
