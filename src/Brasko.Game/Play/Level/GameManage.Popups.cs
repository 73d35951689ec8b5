/*
 * Each method opens its popup in one step: the two offers are nodes the level already holds,
 * others are spawned anew or left to GameSetting.
 */
namespace Brasko.Game.Play;

// Popups that a control in a kitchen can ask for.
public sealed partial class GameManage
{
    public void coinsPopupShow() => GameSetting.ShopShow();

    public void gemPopupShow() => GameSetting.ShopShow();

    public void ShowNeedBuyCus() => _CusBuy.Show();

    public void ShowNeedBuyTime() => _CusBuyTime.Show();

    public void SPPopupShow() => Scenes.Canvas.Spawn(new StarterPackControler());

    public void ShowRatePopUp() => Scenes.Canvas.Spawn(new RatingManager());

    public void showCongratualation() => Node.Spawn(new Congratualation());

    public void showRateStand() => GameSetting.RatingShow();

    /// <summary>
    /// Shows nothing itself; it raises the same flag as showRateCouter.
    /// </summary>
    public void ShowRate() => hasRate = true;
}
