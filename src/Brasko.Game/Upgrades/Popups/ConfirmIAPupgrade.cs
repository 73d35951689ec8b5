namespace Brasko.Game.Upgrades;

/// <summary>Asks whether to get more gems in the shop.</summary>
public sealed class ConfirmIAPupgrade : Popup
{
    public void ClickButton() => GameSetting.OnShowShop(IAP_TAB.TAB_GEM, Node.Destroy);

    protected override Node Content() => Panel("upgrades.need_gems", width: 600,
        Ui.Icon(Icons.GemPile, 130),
        Labels.Body("upgrades.ask_shop", width: 480),
        Buttons.Green("ui.shop", ClickButton));
}
