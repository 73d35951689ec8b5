/*
 * Tells which screen a watched video's reward is paid to; None leaves the paying to a callback.
 */
namespace Brasko.Game.Shop;

public enum AdsRewardType { None, Heart, X2, Spin }
