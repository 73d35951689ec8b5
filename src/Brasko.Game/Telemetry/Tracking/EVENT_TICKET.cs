namespace Brasko.Game.Telemetry;

/// <summary>Why the number of endless tickets changed. Reports carry the name.</summary>
public enum EVENT_TICKET
{
    UNKNOW,
    PLAY_ENDLESS,
    BUY_1TICKET,
    DAILY_BONUS,
    DAILY_TASK,
    SPINE_WHEEL,
    UNLOCK_ENDLESS,
    BUY_BUNDLE_PACKS,
    BUY_SUBSCRIPTION_PACKS,
    BUY_3_TICKET,
    EMAIL_FORCE_SET,
    PROMOTE_CODE,
    EMAIL_GIFT_REWARD,
    BUY_DAILY_PACK,
    BUY_SPECIAL_PACK,
}
