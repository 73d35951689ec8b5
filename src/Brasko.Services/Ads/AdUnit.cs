/*
 * Tells the kinds of advert apart; LocalAds shows only RewardedVideo and Interstitial.
 */
namespace Brasko.Services;

public enum AdUnit { RewardedVideo, Interstitial, Offerwall, Banner }
