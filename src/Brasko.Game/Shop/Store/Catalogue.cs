/*
 * Defines the products with their ids, goods and prices, and finds them by id. Goods and prices
 * are stored as functions, so tuning values and the bank's coins are read when asked for, not when
 * the tables are built. Small factory methods make each family of products, and the multiple packs
 * derive from the single gem packs. Ids lists what to register, in an order that the price list
 * depends on.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Shop;

/// <summary>Everything that is sold for real money.</summary>
public static class Catalogue
{
    public const string Prefix = "com.qel.brasko.";
    public const string NormalPack = Prefix + "gempack1x3", SpecialPack = Prefix + "gempack1x5";
    public const string FirstCoinBank = Prefix + "pantrypack1", LaterCoinBank = Prefix + "coinspack1";
    public const string StarterSale = Prefix + "starterpacksale";

    /// <summary>
    /// In seconds; OfferLayout.Contents divides by 3600, so a day of infinite hearts reads "24h".
    /// </summary>
    const int Day = 86400;

    /// <summary>The gem packs, smallest first.</summary>
    public static readonly Product[] GemPacks =
    [
        GemPack("gempack1", 1, () => iapGem1, () => moneyPack1),
        GemPack("gempack2x1", 2, () => iapGem2, () => moneyPack2),
        GemPack("gempack3x1", 3, () => iapGem3, () => moneyPack3),
        GemPack("gempack4", 4, () => iapGemPackGem1, () => moneyPack4),
        GemPack("gempack5x1", 5, () => iapGemPackGem2, () => moneyPack5),
        GemPack("gempack6x1", 6, () => iapGemPackGem3, () => moneyPack6),
    ];

    /// <summary>
    /// Must stay above the table of other products, which copies these entries in: static fields
    /// initialise in the order they are written. GemPacks must come earlier for the same reason,
    /// since Multiple indexes it while that table is built.
    /// </summary>
    public static readonly Product[] Bundles =
    [
        Bundle(1, rewardIAPBundles1, money: 3),
        Bundle(2, rewardIAPBundles2, money: 6),
        Bundle(3, rewardIAPBundles3, money: 30),
        Bundle(4, rewardIAPBundles4, money: 75),
    ];

    // The products that are registered after the gem packs and the two starter packs.
    static readonly Product[] others =
    [
        new(NormalPack, ProductKind.NormalPack, () => GemsAndTickets(rewardIAPNormal), () => 20),
        new(SpecialPack, ProductKind.SpecialOffer,
            () => new() { coin = 4000, boostCake = 5, boostX2 = 3, tickets = 2, infiniteHeart = Day }, () => 3),
        Bank(LaterCoinBank),
        Multiple(2, times: 5),
        Multiple(3, times: 3), Multiple(3, times: 5),
        Multiple(4, times: 3), Multiple(4, times: 5),
        Multiple(5, times: 3), Multiple(5, times: 5),
        Multiple(6, times: 3),
        Bank(FirstCoinBank),
        .. Bundles,
        .. Membership.All.Select(kind => new Product(kind.Id, ProductKind.Membership, () => new(), () => 0, kind.Number)),
    ];

    // Remote configuration picks two of these.
    static readonly Product[] starterPacks = [.. ((string[])["", "1", "3", "5", "6", "sale"]).Select(Starter)];

    /// <summary>The ids to register with the store. A product's position is also its place in the price list.</summary>
    public static string[] Ids() =>
    [
        .. GemPacks.Select(pack => pack.Id), IAPControler.STARTER_PACK, IAPControler.STARTER_PACK_SALE,
        .. others.Select(product => product.Id),
    ];

    /// <summary>
    /// Gives null for a null or unknown id. It searches all the starter variants, though Ids
    /// registers only the two that IAPControler names.
    /// </summary>
    public static Product? Find(string? id) => GemPacks.Concat(others).Concat(starterPacks).FirstOrDefault(p => p.Id == id);

    /// <summary>The goods of a tuning row of which only the gems and the tickets count.</summary>
    public static ModelReward GemsAndTickets(int[] row, int times = 1) =>
        new() { whisk = row[0] * times, tickets = row[7] * times };

    static Product GemPack(string name, int number, Func<int> gems, Func<float> money) =>
        new(Prefix + name, ProductKind.GemPack, () => new() { whisk = gems() }, money, number);

    /// <summary>
    /// Sells a gem pack several times over. The number runs from 1 to 6 and picks the single pack,
    /// while the product itself carries number 0.
    /// </summary>
    static Product Multiple(int number, int times)
    {
        Product single = GemPacks[number - 1];
        // Three packs cost one and a half times the single price; otherwise the price grows with
        // the count. A single pack of 100 gems at 10 gives 300 gems for 15 as a threefold.
        float moneyTimes = times == 3 ? 1.5f : times;
        return GemPack($"gempack{number}x{times}", 0, () => single.Goods().whisk * times, () => single.Money() * moneyTimes);
    }

    /// <summary>
    /// Positions in the row are fixed: gems first, the six boosts next, tickets at index 7, so a
    /// row needs at least eight entries.
    /// </summary>
    static Product Bundle(int number, int[] row, float money) => new($"{Prefix}bundles{number}", ProductKind.Bundle, () => new()
    {
        whisk = row[0], boostX2 = row[1], boostPan = row[2], boostTime = row[3],
        boostCake = row[4], boostIce = row[5], boostServe = row[6], tickets = row[7],
    }, () => money, number);

    /// <summary>
    /// The goods are whatever the bank holds at the moment of asking, so they must be read before
    /// the bank is emptied.
    /// </summary>
    static Product Bank(string id) =>
        new(id, ProductKind.CoinBank, () => new() { coin = GameData.totalCoinPantry }, () => moneyPantry)
        {
            Promotion = () => new() { coin = 10000 },
        };

    /// <summary>
    /// Adds the configured reward to a new ModelReward, and gives an empty one while there is no
    /// DataManager. Only the suffix "sale" takes the sale price.
    /// </summary>
    static Product Starter(string suffix) => new($"{Prefix}starterpack{suffix}", ProductKind.StarterPack,
        () => new ModelReward().Plus(DataManager.Instance?.rewardBuyStarterPack ?? new()),
        () => suffix == "sale" ? moneyStarterPackSale : moneyStarterPack)
    {
        Promotion = () => new(coin: 4000, whisk: 300, 1, 1, 1, 1, 1, 1, infiniteHeart: Day),
    };
}
