namespace Brasko.Game.Core;

public static partial class GameSetting
{
    // The store's prices as the player reads them, in catalogue order.
    public static List<string> localPriceArray = [];
    public static string? IAP_Currency, priceStaterPack, priceOfferStaterPack;

    // The timed starter-pack offer.
    public static int CheckOffer; // switched on in the level database
    public static bool HasOffer, HasOffer1; // today's offer, and the first one, is running
    public static float FirstTimeOffer; // hours that the first offer runs
    public static int showCountDown = 1;
    public static bool isShowLastChange; // the offer is in its last-chance phase
    public static bool endScaleGift; // stops the pulse of the map's gift icon
    public static bool isTapStarterPack;
    public static int NumberSBR, coutGameWinStarterPack; // wins in this run, and since the last prompt

    // The shop.
    public static bool _isIap; // opened, and nothing bought since
    public static int CouterAds; // starter-pack offers closed meanwhile
    public static bool _callBoostShop; // opened from a boost button, to which closing returns
    public static int chooseBoost; // the boost on sale: 1 no-burn, 2 double coin, 3 fast cook
    public static BOOST_RECOMENT _boost_recoment;
    public static bool isShowSubcription, isShowVipPrivate, isShowAdsOrSpOnMap;

    /// <summary>A promotion left a reward, which the map shows when it next starts.</summary>
    public static bool hasPromo;
    public static ModelReward? modelRewardProme;

    /// <summary>An empty reward for an id that is no restaurant's.</summary>
    public static ModelReward GetRewardStarterPack(int idRes) =>
        DataManager.Instance?.rewardBuyStarterPackRes.ElementAtOrDefault(idRes - 1) ?? new ModelReward();
}
