namespace Brasko.Game.Online;

/// <summary>The login popup that the map, the settings and the free-gems panel open.</summary>
public sealed class UILoginController : AccountPopup
{
    public static UILoginController? Instance { get => field.IfAlive(); private set; }

    protected override string Invitation => "ui_5";

    /// <param name="orderInLayer">Unused: what opened last lies on top.</param>
    public void Init(int orderInLayer, Action? callBackClose) => Closed += callBackClose;

    protected override void OnCreate()
    {
        if ((Instance ??= this) != this) Node.Destroy();
    }

    protected override void OnLoggedIn(bool firstLogin)
    {
        Scenes.Find<FreeCoinGem>()?.UpdateConnectBtnState();
        if (!Prefs.HasKey(GameConstan.isReward5GemFB))
        {
            DataSyncUtils.SetInt(GameConstan.isReward5GemFB, 1);
            DataSyncUtils.SetInt(PopupFaceBook.OfferedKey, 1);
        }

        if (!firstLogin) return;
        var coins = APIServerHandler.FirstLoginReward.coin;
        EventAnalyticsManager.Coin_earning(coins);
        MyFirebaseTracking.CoinChange(EVENT_COIN.LOGIN_REWARD, null, null, coins);
    }
}
