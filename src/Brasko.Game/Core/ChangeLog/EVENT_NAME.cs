/*
 * Gives each reason for a gem change a fixed number and a name. ChangeLogItem stores the number as
 * change_type, and ChangeLogHelper puts the name in front of a given desc, so renumbering or
 * renaming a member alters what is saved and uploaded.
 */
namespace Brasko.Game.Core;

/// <summary>Why the gem balance changed. The server stores the numbers.</summary>
public enum EVENT_NAME
{
    UNKNOW = 0,
    LUCKY_BOX_REWARD = 1,
    RATE_REWARD = 2,
    DAILY_HAPPINESS = 3,
    ACHIEVEMENT = 4,
    DAILY_GOAL = 5,
    SPINWHEEL_REWARD = 6,
    BUY_SPIN_AGAIN = 7,
    TRIAL_MEMBERSHIP = 8,
    MEMBERSHIP_REWARD = 9,
    STARTER_PACK_REWARD = 10,
    BUY_WHISKS_PACKS = 11,
    BUY_BUNDLE_PACKS = 12,
    DECORATE_USING_REWARD = 13,
    DECORATE_BUYING_REWARD = 14,
    BUY_DECORATE = 15,
    DAILY_FREE_GIFT = 16,
    BUY_BOOST = 17,
    SOCIAL_NETWORK_REWARD = 18,
    TIME_QUEST_REWARD = 19,
    UPGRADE_LOLLIPOP_TRUCK = 20,
    UPGRADE = 21,
    BUY_NMT = 22, // more time
    BUY_NMC = 23, // more customers
    BUY_NSC = 24, // a second chance
    ADD_PROMOTE_CODE = 25,
    BUY_HEART = 26,
    ENDLESS_LEVEL_REWARD = 27,
    /// <summary>
    /// The amount is the chosen profile's gems minus the other's: 40 chosen over 55 logs -15.
    /// </summary>
    SYNC_DATA_SET = 28,
    EMAIL_GIFT_REWARD = 29,
    EMAIL_FORCE_SET = 30,
    BUY_TIME_DECORATE = 31,
    BUY_SUBSCRIPTION_PACKS = 32,
    BUY_TICKET = 33,
    BUY_3_TICKET = 34,
    BUY_DAILY_PACK = 35,
}
