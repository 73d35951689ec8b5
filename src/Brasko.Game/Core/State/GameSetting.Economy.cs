namespace Brasko.Game.Core;

// These values hold until the heart timer has loaded the economy tables of the level database.
public static partial class GameSetting
{
    // Coins for a combo of three, four and five serves, and the seconds within which a serve continues one.
    public static int rewardCombo3, rewardCombo4, rewardCombo5;
    public static float timeCoutCombo;

    // The coin bank: its two capacities, and how many times a won level's coins go into it.
    public static int totalCoinPantryLevel1 = 5000, totalCoinPantryLevel2 = 10000;
    public static int ratioPantryCoin = 3;

    // Boost prices in gems, for one and for a pack of three.
    public static int PriceBoostIce, PriceBoostCake, PriceBoostServer;
    public static int priceBoostNoBurn, priceBoostFastCook, priceBoostDoubleCoin;
    public static int PriceBoostIceX3, PriceBoostCakeX3, PriceBoostServerX3;
    public static int priceBoostNoBurnX3, priceBoostFastCookX3, priceBoostDoubleCoinX3;
    public static int percentSaleBoost = 10;
    public static int timeStopBoost = 10; // seconds

    // Gem prices, by attempt, of more time, more customers and a second chance.
    public static int priceBuyNMT1 = 20, priceBuyNMT2 = 50, priceBuyNMT3 = 90, priceBuyNMT4 = 140, priceBuyNMT5 = 200;
    public static int priceBuyNMC1 = 20, priceBuyNMC2 = 50, priceBuyNMC3 = 90, priceBuyNMC4 = 140, priceBuyNMC5 = 200;
    public static int priceBuyNSC1 = 20, priceBuyNSC2 = 50, priceBuyNSC3 = 90, priceBuyNSC4 = 140, priceBuyNSC5 = 200;
    public static int gemSkipGame = 5;

    // Prizes and their weights.
    public static readonly int[] rewardLuckyBox = new int[9], percentRewardLuckyBox = new int[9];
    public static readonly List<int> rewardDailyRewardIAP = [], percentRewardIAP = [];

    // Product contents: gems, double coin, no-burn, fast cook, lollipops, stop time, serve all, tickets.
    public static readonly int[] rewardIAPBundles1 = [250, 0, 1, 0, 1, 0, 0, 0];
    public static readonly int[] rewardIAPBundles2 = [500, 0, 2, 0, 0, 2, 2, 0];
    public static readonly int[] rewardIAPBundles3 = [2750, 7, 7, 7, 7, 7, 7, 0];
    public static readonly int[] rewardIAPBundles4 = [10000, 24, 24, 24, 24, 24, 24, 0];
    public static readonly int[] rewardIAPVip1 = [30, 0, 0, 0, 0, 0, 0, 1];
    public static readonly int[] rewardIAPVip2 = [300, 0, 0, 0, 0, 0, 0, 1];
    public static readonly int[] rewardIAPVip3 = [300, 0, 0, 0, 0, 0, 0, 1];
    public static readonly int[] rewardIAPNormal = [2000, 0, 0, 0, 0, 0, 0, 15];

    // The coins and gems in the other products.
    public static int iapCoin1, iapCoin2, iapCoin3, iapGem1, iapGem2, iapGem3;
    public static int iapCoinPack1, iapCoinPack2, iapCoinPack3, iapGemPack1, iapGemPack2, iapGemPack3;
    public static int iapCoinPackGem1, iapCoinPackGem2, iapCoinPackGem3, iapGemPackGem1, iapGemPackGem2, iapGemPackGem3;
    public static int iapCoinStarterPack, iapGemStarterPack;

    // List prices, as reported with a purchase.
    public static float moneyPack1, moneyPack2, moneyPack3, moneyPack4, moneyPack5, moneyPack6;
    public static float moneyStarterPack, moneyStarterPackSale, moneyPantry;

    // Social rewards.
    public static int rewardGemConnect, rewardGemLike, rewardGemFollowPinter, rewardGemFollowIntar;
    public static int rewardCoinInvite, rewardCoinLike, rewardCoinFollowPinter, rewardCoinFollowIntar;
}
