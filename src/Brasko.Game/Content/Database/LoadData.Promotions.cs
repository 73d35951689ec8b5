namespace Brasko.Game.Map;

// Gifts that support has addressed to one device, from the promotion database.
public partial class LoadData
{
    /// <summary>The id of the last claimed gift.</summary>
    public const string ClaimedGrantKey = "PRC_UQID";

    public const string PromotionTable = "AddGemsAndCoins";

    static bool loadDbPromoteDone;

    /// <summary>The lookup has opened a popup, so the map's own popups wait.</summary>
    public bool havePromote;

    /// <summary>Looks the device up, once a run, and offers its gift.</summary>
    public void LoadValueForPromoFromDB(string deviceId)
    {
        if (loadDbPromoteDone) return;
        loadDbPromoteDone = true;
        if (FindPromotion(deviceId) is var (reward, grantId)) CheckAndUpdatePromoReward(reward, grantId);
    }

    public void CheckAndUpdatePromoReward(ModelReward modelReward, string uID)
    {
        if (uID == "" || uID == Prefs.GetString(ClaimedGrantKey)) return;
        ShowPopupPromote(modelReward, uID);
        havePromote = true;
    }

    public void ShowPopupPromote(ModelReward modelReward, string unique) =>
        Scenes.Canvas.Spawn(new RewardPromote { modelReward = modelReward, keySave = unique });

    public static (ModelReward Reward, string GrantId)? FindPromotion(string deviceId)
    {
        string path = Prefs.GetString(GameConstan.PATH_DATABASE_PROMOTE);
        if (!File.Exists(path)) return null;
        // A device without an id is known to support by the code in its mails.
        if (deviceId == "") deviceId = Prefs.GetString("KeyPromocode");

        (ModelReward, string)? found = null;
        using var db = new Database(path);
        db.Try("the promotions", _ =>
        {
            if (db.Rows(PromotionTable, "deviceId", deviceId) is [.., var row]) found = (GiftOf(row), row.Text(3));
        });
        return found;
    }

    // Older files end after the grant id, or before the tickets.
    static ModelReward GiftOf(DbRow row)
    {
        var gift = new ModelReward { coin = row.Int(1), whisk = row.Int(2), tickets = row.Count > 11 ? row.Int(11) : 0 };
        if (row.Count <= 10) return gift;
        (gift.boostIce, gift.boostCake, gift.boostServe) = (row.Int(4), row.Int(5), row.Int(6));
        (gift.boostPan, gift.boostX2, gift.boostTime, gift.infiniteHeart) = (row.Int(7), row.Int(8), row.Int(9), row.Int(10));
        return gift;
    }
}
