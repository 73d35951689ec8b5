/*
 * Holds the literal texts under which features save values or look up live settings, so that
 * writer and reader meet on the same string. Nothing here reads or writes. Only the text reaches
 * storage, and it often differs from the constant's name: renaming a constant keeps the data,
 * while editing its string cuts off what was saved under it.
 */
namespace Brasko.Game.Core;

// Names of the saved keys and live settings that several features share.
public static partial class GameConstan
{
    // Language, sound and music.
    public const string DEFAULT_LANGUAGE = "DEFAULT_LANGUAGE";
    public const string ID_COUNTRY = "IdCountry";
    public const string LANG_EN = "EN";
    public const string valeSound = "SoundSetting";
    public const string valeMusic = "MusicSetting";

    // Downloads.
    public const string PATH_DATABASE = "PATH_DATABASE1_3_0";
    /// <summary>
    /// Has no version suffix in its text, unlike the key above, so a change of database version
    /// leaves this key as it is.
    /// </summary>
    public const string PATH_DATABASE_PROMOTE = "PATH_DATABASE_PROMOTE";
    public const string PATH_PLIST = "PATH_PLIST";
    public const string PATH_AUDIO = "PATH_AUDIO";
    public const string PATH_ASSETBUNDLE = "PATH_ASSETBUNDLE";
    public const string KEY_CONTENT_PLIST = "KEY_CONTENT_PLIST";

    // Purchases, memberships and adverts.
    public const string keyBuyedIAP = "keyBuyedIAP";
    public const string is_buy_starter_pack = "is_buy_starter_pack";
    public const string is_buy_life = "is_buy_life";
    public const string keyBoostShopHeart = "BoostShopHeart";
    /// <summary>
    /// One key for each membership, so the three can be saved side by side.
    /// </summary>
    public const string KeyDayBuyIapVip1 = "DayBuyVip1";
    public const string KeyDayBuyIapVip2 = "DayBuyVip2";
    public const string KeyDayBuyIapVip3 = "DayBuyVip3";
    public const string KeyTimeShowInterstitial = "KeyTimeShowInterstitial";
    public const string numberWatchAdsOnMapInDay = "numberWatchAdsOnMapInDay";
    public const string dayWatchAdsOnMapInDay = "dayWatchAdsOnMapInDay";
    public const string numberWatchAdsOnFreeCoinGemInDay = "numberWatchAdsOnFreeCoinGemInDay";
    /// <summary>
    /// Differs from the key above only by the missing "number" prefix; they are two separate
    /// entries.
    /// </summary>
    public const string WatchAdsOnFreeCoinGemInDay = "WatchAdsOnFreeCoinGemInDay";

    // The membership products, whose ids also key the counts of their daily rewards.
    public const string IAP_VIP1 = "com.qel.brasko.vip1new";
    /// <summary>
    /// The "new" ending is on the first and third ids but not here, so an id cannot be built from
    /// the membership's number.
    /// </summary>
    public const string IAP_VIP2 = "com.qel.brasko.vip2";
    public const string IAP_VIP3 = "com.qel.brasko.vip3new";

    // Rewards and prompts.
    public const string SPIN_TIME = "SpinTime";
    public const string rewardChangeRestaurant = "rewardChangeRestaurant";
    public const string isLoginFB = "isLoginFB";
    public const string isReward5GemFB = "isReward5GemFB";
    public const string KEY_ALREADY_RATE_GAME = "isAlreadyRateGame";
    /// <summary>
    /// The text shares little with the constant's name, so search for both when tracing the saved
    /// value.
    /// </summary>
    public const string KEY_SHOW_BTN_RATE_OnMap = "Reward5gem_showrate";
    public const string showCustomPopUpInday = "ShowCustomPopUpInday";

    // Live settings.
    public const string KEY_PLIST_ON = "ON";
    public const string KEY_PLIST_OFF = "OFF";
    public const string KEY_VERSION_CODE = "Version";
    public const string KEY_FORCE_UPDATE = "ForceUpdate";
    public const string KEY_NewVersionTitle = "NewVersionTitle";
    public const string KEY_NewVersionContent = "NewVersionContent";
    public const string ContentWhatNew = "WhatNewText";
    public const string comingSoon = "ComingSoonText";
    public const string Key_DeviceIdTester = "DeviceIdTester";

    // The live settings that name a test build, and the build value that this one answers to.
    public const string NumberBuild = "TestModeBuild";
    public const string NumberVersion = "TestModeVersion";
    /// <summary>
    /// A value and not a setting's name, unlike the two above; it is text, so it needs no
    /// conversion to be compared with another string.
    /// </summary>
    public const string NumberVersionCode = "5";
}
