namespace Brasko.Game.Upgrades;

/// <summary>The popups that an upgrade scene shares with the rest of the game.</summary>
public sealed class UIUpgradeHandle : SceneUIHandle
{
    /// <summary>The table that the scene's table-driven slots read.</summary>
    public string TableUpgrade = "";

    public static UIUpgradeHandle? Instance { get => field.IfAlive(); private set; }

    public UIPopupNotEnough uiPopupNotEnough { get; } = new();
    public SetInforUpgradeControl upgradeControl => field ??= AddHidden(new SetInforUpgradeControl());

    /// <summary>Offers to make up missing coins with gems, or the shop when the gems would not do either.</summary>
    /// <param name="deliver">Runs once the converted price, which it is given, has been paid.</param>
    public void OfferConversion(UpgradeCost cost, Action<UpgradeCost> deliver)
    {
        UpgradeCost converted = cost.Converted();
        bool canPay = cost.IsWithinReach;
        uiPopupNotEnough.onSetData(cost.Coins, converted.Gems);
        uiPopupNotEnough.Node.Show();
        uiPopupNotEnough.onSetEvent(() =>
        {
            uiPopupNotEnough.Node.Hide();
            if (!canPay)
            {
                GameSetting.gemPopupShow();
                return;
            }
            converted.Pay();
            deliver(converted);
        });
    }

    protected override void Build() => Node.Stretched().Add(uiPopupNotEnough.Node.Hidden());

    protected override void OnCreate()
    {
        if (Instance is null) Instance = this;
        else Node.Destroy();
    }

    T AddHidden<T>(T popup) where T : Component
    {
        canvasParent.Add(popup.Node.Hidden());
        return popup;
    }
}
