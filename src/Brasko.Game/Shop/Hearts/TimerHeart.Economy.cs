using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Shop;

// The heart timer is in every scene and starts first, so it also brings the economy up to date.
public sealed partial class TimerHeart
{
    const string HasOfferKey = "HasOffer", OfferEndKey = "TimePack";
    const int MondayColumn = 3, DaysInWeek = 7, CountdownColumn = 11;

    /// <summary>What the products hold unless the database says otherwise.</summary>
    public static void InitRewardIAP()
    {
        (iapCoin1, iapCoin2, iapCoin3) = (1500, 4000, 8000);
        (iapGem1, iapGem2, iapGem3) = (30, 180, 400);
        (iapCoinPack1, iapCoinPack2, iapCoinPack3) = (20000, 30000, 50000);
        (iapGemPack1, iapGemPack2, iapGemPack3) = (100, 150, 250);
        (iapCoinPackGem1, iapCoinPackGem2, iapCoinPackGem3) = (10000, 15000, 25000);
        (iapGemPackGem1, iapGemPackGem2, iapGemPackGem3) = (1050, 2200, 4500);
        (iapCoinStarterPack, iapGemStarterPack) = (10000, 25);
    }

    /// <summary>The weekly offer runs from today through the flagged days that follow without a gap, up to Sunday.</summary>
    public static void CheckOfferStarterPack(Database db)
    {
        int daysOnOffer = 0;
        if (db.Rows("TimeOfferStarterPack", "Level", 1).LastOrDefault() is { } row)
        {
            CheckOffer = row.Int(1);
            FirstTimeOffer = row.Float(10);
            if (row.Count > CountdownColumn) showCountDown = row.Int(CountdownColumn);
            int sinceMonday = (Clock.Now.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek;
            daysOnOffer = row.Ints(MondayColumn, DaysInWeek).Skip(sinceMonday).TakeWhile(flag => flag == 1).Count();
        }
        if (CheckOffer != 0 && daysOnOffer > 0) HasOffer = true;

        DataSyncUtils.SetString(HasOfferKey, HasOffer ? "true" : "false");
        if (!HasOffer) DataSyncUtils.DeleteKey(OfferEndKey);
        else if (!Prefs.HasKey(OfferEndKey))
            DataSyncUtils.SetString(OfferEndKey, Clock.Now.AddDays(Math.Max(daysOnOffer - 1, 0)).ToStringFormatExact());
    }

    static void StartEconomy()
    {
        InitRewardIAP();
        LevelDatabase.TryRead("TimeOfferStarterPack", CheckOfferStarterPack);
        EconomyTables.LoadAll();

        bool isTestBuild = Prefs.GetString(GameConstan.NumberVersion) == App.Version
            && Prefs.GetString(GameConstan.NumberBuild) == GameConstan.NumberVersionCode;
        if (isCompleteDownloadPlist && isTestBuild) GameConstan._isTestMode = true;
    }
}
