namespace Brasko.Game.Content;

/// <summary>Codes that arrive in an app link. The live settings hold each code's amount.</summary>
public static class PromoCodes
{
    const string Name = "promo_code";
    const int EncodedEqualsSign = 3, CodeLength = 12;

    /// <summary>Goods paid that the player has yet to see fly to the top bar.</summary>
    static (int Coins, int Gems) unshown;

    /// <summary>Tells the social network that the game has started, and pays the link that brought the player here.</summary>
    public static void ActivateAndRedeem()
    {
        Outside.SocialEvents.ActivateApp();
        Outside.AppLinks.FetchDeferred(Redeem);
    }

    public static void Redeem(string link)
    {
        int name = link.LastIndexOf(Name, StringComparison.Ordinal);
        int start = name + Name.Length + EncodedEqualsSign;
        if (name < 0 || start + CodeLength > link.Length) return;

        string code = link.Substring(start, CodeLength);
        if (LiveSettings.WholeNumber(LiveSettings.Find(code)) is not { } amount) return;
        int gems = code.Contains("gems") ? amount : 0, coins = code.Contains("coin") ? amount : 0;
        if (gems > 0) GameConstan.AddGem(gems, true);
        if (coins > 0) GameConstan.AddCoin(coins, true);
        unshown = (unshown.Coins + coins, unshown.Gems + gems);
        ShowGoods();
    }

    /// <summary>
    /// Lets the goods fly to the map's top bar. The link is mostly answered during the start, where there is no top bar, so
    /// the map calls this again when it opens. They are paid already, so a run that ends first loses only the show.
    /// </summary>
    public static void ShowGoods()
    {
        if (unshown == default || UIMapHandle.Instance is not { } map) return;
        // The effect plays on the layer of the shop, which is built when it is first asked for.
        _ = map.shopManager;
        IAPItem.FlyIconReward(unshown.Coins, unshown.Gems);
        unshown = default;
    }
}
