using System.Text.RegularExpressions;

namespace Brasko.Game.Core;

/// <summary>Names and texts that several features show.</summary>
public static partial class GameUtils
{
    public static int GetRestaurantIDByLevel(int level) => Restaurant.OfLevel(level).Id;

    public static string GetRestaurantNameMulti(int level) => LocalizationText.GetText(Restaurant.OfLevel(level).NameKey);

    /// <summary>The name that analytics knows the boost by.</summary>
    public static string GetBoosterNameByType(KindBoost type) => type switch
    {
        KindBoost.Boost1 => "Teflon",
        KindBoost.Boost2 => "Money Maker",
        KindBoost.Boost3 => "Flash Fry",
        KindBoost.BoostIce => "Happy Hour",
        KindBoost.BoostCake => "Lollipop",
        KindBoost.BoostServeFast => "Groceries",
        _ => "Unknown",
    };

    public static bool IsInScene(int sceneId) => Scenes.CurrentIndex == sceneId;

    /// <summary>Like "1h30s": a unit that is 0 is left out.</summary>
    public static string FormatTextInfiniteHeart(int numberSeconds)
    {
        static string Unit(int amount, string letter) => amount == 0 ? "" : amount + letter;
        return Unit(numberSeconds / 3600, "h") + Unit(numberSeconds % 3600 / 60, "m") + Unit(numberSeconds % 60, "s");
    }

    public static ModelReward GetModelRewardByGift(GiftData giftData) => new()
    {
        coin = giftData.coin,
        whisk = giftData.gem,
        boostIce = giftData.boost_ice,
        boostCake = giftData.boost_cake,
        boostServe = giftData.boost_serve,
        boostPan = giftData.boost_pan,
        boostX2 = giftData.boost_x2,
        boostTime = giftData.boost_time,
        infiniteHeart = giftData.infinite_heart,
        tickets = giftData.ticket,
        level = giftData.set_levels,
        stars = giftData.set_stars,
        tie = giftData.set_tier,
    };

    /// <summary>The rows that the gifts fill at <paramref name="splitNum"/> a row.</summary>
    public static int CalculateGridConstantRow(int totalGift, int splitNum) => (totalGift + splitNum - 1) / splitNum;

    /// <summary>By default removes control characters, symbols, keycaps and both halves of every surrogate pair.</summary>
    public static string RemoveEmoji(string text, string pattern = @"[\p{C}\p{So}\u20E3]") => Regex.Replace(text, pattern, "");

    /// <summary>Keeps digits and the alphabets; spaces and most punctuation go.</summary>
    public static string ValidateEx(string text) => RemoveEmoji(text, @"[^\u0030-\u1F98\u1F9C]");
}
