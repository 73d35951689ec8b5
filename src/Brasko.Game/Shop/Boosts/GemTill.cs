namespace Brasko.Game.Shop;

public static class GemTill
{
    /// <summary>With too few gems it offers the shop instead.</summary>
    public static bool TryCharge(int price)
    {
        if (GameConstan.GetGem() < price)
        {
            GameSetting.ShowConfirmIAP(true);
            return false;
        }

        Charge(price);
        return true;
    }

    /// <summary>Like <see cref="TryCharge"/>, but it does not offer a shop that cannot be reached.</summary>
    public static bool TryChargeOrExplain(int price)
    {
        if (GameConstan.GetGem() >= price || SkeletonIRVExample.HasInternet()) return TryCharge(price);
        GameSetting.showNoInternetPopup();
        return false;
    }

    public static void Charge(int price)
    {
        GameConstan.AddGem(-price, refresh: true);
        EventAnalyticsManager.Whisk_spending(price);
    }

    /// <summary>Records what a charge was for.</summary>
    public static void Log(EVENT_NAME reason, int price)
    {
        ChangeLogHelper.AddChangeLog(reason, -price);
        MyFirebaseTracking.WhiskChange(reason, null, null, -price);
    }
}
