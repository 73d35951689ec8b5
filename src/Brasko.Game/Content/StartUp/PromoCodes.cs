namespace Brasko.Game.Content;

/// <summary>Codes that arrive in an app link. The live settings hold each code's amount.</summary>
public static class PromoCodes
{
    const string Name = "promo_code";
    const int EncodedEqualsSign = 3, CodeLength = 12;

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
        if (code.Contains("gems")) GameConstan.AddGem(amount, true);
        if (code.Contains("coin")) GameConstan.AddCoin(amount, true);
    }
}
